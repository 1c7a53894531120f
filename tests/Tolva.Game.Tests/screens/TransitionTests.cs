/*
 * Follows the screens that cover a change of view: the logo and splash at start-up, the transition
 * between menu and race, and a reset without any transition. The transition test records events in
 * one list and compares their order as a single string, so a missing, repeated or misplaced step
 * fails it.
 */
using Tolva.Game.Races;
using Tolva.Game.Screens;

namespace Tolva.Game.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheLogoAndTheSplashCoverTheMenuBriefly()
    {
        // Enter must not skip the logo, which is still on top afterwards.
        m_Game.Press(Key.Enter);
        Assert.True(m_Game.CanClick("Screen_Plavet"));

        m_Game.AwaitScreen<Screen_Splash>(seconds: 1f);
        Assert.Contains("0%", m_Game.VisibleTexts("Screen_Splash"));
        m_Game.Until(() => m_Game.VisibleTexts("Screen_Splash").Contains("100%"), seconds: 1.35f);
        // At 100% the splash still covers the menu; the welcome screen is expected 0.2 seconds
        // later.
        Assert.False(m_Game.CanClick("Screen_Welcome/Play"));

        m_Game.Seconds(0.2f);
        Assert.Equal(["Screen_Welcome"], MenuManagerBase.Instance.OpenedScreens);
        Assert.Equal(eRaceState.Menus, RaceManager.Instance.State);
    }

    [Theory]
    [InlineData(eTransitionType.Gameplay, eTransitionType.MainMenu, "pre-hide hide pre-show show")]
    [InlineData(eTransitionType.MainMenu, eTransitionType.Gameplay, "pre-hide reset hide pre-show show")]
    public void ATransitionRaisesEachStepOnceAndIgnoresASecond(eTransitionType i_Type, eTransitionType i_Second, string i_Steps)
    {
        m_Game.ReachMenu();
        List<string> heard = [];
        // An event that carries another type is noted as, for example, "show of MainMenu", so a
        // second transition that got through would spoil the expected string.
        Action<eTransitionType> hear(string i_Step) => type => heard.Add(type == i_Type ? i_Step : $"{i_Step} of {type}");
        EventManager.OnTransitionPreHideComplete.Register(hear("pre-hide"));
        EventManager.OnTransitionHideComplete.Register(hear("hide"));
        EventManager.OnTransitionPreShowComplete.Register(hear("pre-show"));
        EventManager.OnTransitionShowComplete.Register(hear("show"));
        GameManagerBase.OnGameReset += () => heard.Add("reset");

        Screen_Transition.Open(i_Type);
        m_Game.Until(() =>
        {
            // The second transition is requested again at every poll until the first has shown, so
            // it is tried during all of its steps.
            if (!heard.Contains("show"))
            {
                Screen_Transition.Open(i_Second);
            }

            return heard.Contains("show");
        });
        // Leaves time for a late or repeated event to reach the list before it is compared.
        m_Game.Seconds(2f);

        Assert.Equal(i_Steps, string.Join(' ', heard));
        Assert.False(m_Game.CanClick("Screen_Transition"));
    }

    [Fact]
    public void AResetWithoutATransitionLeavesTheMenuInReach()
    {
        m_Game.StartRace();

        GameManager.Instance.ResetGame();
        m_Game.Seconds(0.5f);

        Assert.True(m_Game.CanClick("Play"));
    }
}
