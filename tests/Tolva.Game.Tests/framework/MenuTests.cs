/*
 * Drives a trial screen with one button through the menu manager and simulated presses, to check
 * fades, registration, resets and button feedback. The constructor starts a game for each test,
 * loads the screen inactive and only then registers it by name; Dispose ends that game. Tests that
 * need a ready screen call open, which skips the fade, while tests about fading open or close the
 * screen with its animated defaults.
 */
using Tolva.Game.Audio;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class MenuTests : IDisposable
{
    private const string Name = nameof(Screen_Trial);

    private readonly Haptics m_Haptics = new();
    private readonly TestGame m_Game;
    /// <summary>
    /// With both defaults on, a call without an argument fades; passing false switches at once.
    /// </summary>
    private readonly Screen_Trial m_Screen = new() { DefaultAnimateOnOpen = true, DefaultAnimateOnClose = true };
    private readonly FadeGroup m_Group = new();
    private readonly FadeAnimButton m_Button = new();

    public MenuTests()
    {
        m_Game = TestGame.Start(configure: options => options with { Haptics = m_Haptics });
        // The high sort order puts this canvas in front of those with lower orders, so that
        // presses on the button reach it.
        Scene.Main.Load(() => Node("Trial").With(new Canvas { SortOrder = 10_000 }).Holding(
            Node(Name).With(m_Screen).Inactive().Holding(
                Node("Canvas Group").With(m_Group).Holding(
                    Node("Go").Sized(200f, 80f).With(new Image(), new FadeGroup(), m_Button)
                        .With(new ButtonScaleComponent(), new ButtonHapticComponent(), new ButtonAudioComponent())))));
        menus.MenuScreenRefs!.AddScreen(Name, m_Screen);
    }

    private static MenuManagerBase menus => MenuManagerBase.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AScreenCountsAsOpenBetweenTheEndsOfItsFadesHoweverOftenItWasOpened()
    {
        menus.OpenMenuScreen(Name);
        m_Game.Seconds(0.1f);
        Assert.InRange(m_Group.Alpha, 0.1f, 0.9f);
        Assert.False(menus.IsScrenOpened(Name));
        // The fade-in is still running at 0.1 s and has to be over by about 0.3 s; only its end
        // lists the screen as open.
        m_Game.Until(() => menus.IsScrenOpened(Name), seconds: 0.2f);

        // The screen is already open here. One close must still be enough to take it off the list,
        // so opening twice may not list it twice.
        open();
        menus.CloseMenuScreen(Name);
        m_Game.Seconds(0.1f);
        Assert.True(menus.IsScrenOpened(Name));
        m_Game.Seconds(0.1f);
        Assert.Equal((false, false, 0f), (menus.IsScrenOpened(Name), m_Screen.SceneObject.IsActive, m_Group.Alpha));
    }

    [Fact]
    public void AScreenTakesNoClickWhileItCloses()
    {
        int clicks = 0;
        open();
        m_Button.Setup(() => clicks++);

        m_Screen.Close();
        m_Game.Click("Go");
        Assert.Equal(0, clicks);

        m_Screen.Open();
        // The click comes right after the animated open, so a screen takes clicks while fading in.
        // The count of 1 also shows that the click made during closing was dropped, not kept for
        // later.
        m_Game.Click("Go");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnInterruptedFadeNeverEnds()
    {
        m_Screen.Open();
        m_Game.Seconds(0.1f);
        // Had the fade-in survived this instant close, its end would list the screen as open
        // during the following second. The second half of the test is the mirror case, where a
        // surviving fade-out would deactivate the screen.
        m_Screen.Close(false);
        m_Game.Seconds(1f);
        Assert.Equal((false, false), (menus.IsScrenOpened(Name), m_Screen.SceneObject.IsActive));

        open();
        m_Screen.Close();
        m_Screen.Open(false);
        m_Game.Seconds(1f);
        Assert.Equal((true, true), (menus.IsScrenOpened(Name), m_Screen.SceneObject.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAScreenOnUnscaledTimeFadesWhileTheGameIsPaused(bool i_UseScaledTime)
    {
        m_Screen.m_UseScaledTime = i_UseScaledTime;
        // With time stopped, a fade on scaled time cannot advance, so that screen never reaches
        // the open list.
        Clock.TimeScale = 0f;

        m_Screen.Open();
        m_Game.Seconds(1f);

        Assert.Equal(!i_UseScaledTime, menus.IsScrenOpened(Name));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void AGameResetHidesOrShowsAScreenAndListsNeither(bool i_HideOnReset, float i_Alpha)
    {
        m_Screen.m_HideOnReset = i_HideOnReset;
        open();

        GameManager.Instance.ResetGame();

        // A screen kept visible by the reset is active at full alpha, yet it no longer counts as
        // open.
        Assert.Equal((false, !i_HideOnReset, i_Alpha), (menus.IsScrenOpened(Name), m_Screen.SceneObject.IsActive, m_Group.Alpha));
    }

    [Fact]
    public void AnUnknownOrRepeatedNameIsReported()
    {
        menus.OpenMenuScreen("Screen_Nowhere");
        // The name is already taken, so the twin is reported and the first registration stays in
        // force.
        menus.MenuScreenRefs!.AddScreen(Name, Node("Twin").Inactive().Add<Screen_Trial>());

        m_Game.ExpectLogged(LogLevel.Error, "Can't open Screen_Nowhere Menu. Null Ref.");
        m_Game.ExpectLogged(LogLevel.Error, "Menu Name - 'Twin' (Screen_Trial)");
        Assert.Same(m_Screen, menus.GetMenuScreen<Screen_Trial>());
    }

    [Fact]
    public void AButtonPulsesAndScalesWhenPressedAndCallsItsFirstCallbackLast()
    {
        List<string> heard = [];
        open();
        m_Button.Setup(() => heard.Add("callback"));
        // A button that already has a callback ignores a further Setup, so "second callback" must
        // not be heard.
        m_Button.Setup(() => heard.Add("second callback"));
        m_Button.OnDownEvent += _ => heard.Add($"down after {m_Haptics.Played} pulse");
        m_Button.OnUpEvent += _ => heard.Add("up");
        m_Button.OnClick += _ => heard.Add("click");

        Action release = m_Game.HoldOn($"{Name}/Go");
        // Holding for 0.3 s gives the scale time to reach its pressed value before it is compared.
        m_Game.Seconds(0.3f);
        Assert.Equal(GameConfig.Instance.Menus.ButtonScaleParameters.ScaleOutScale, m_Button.Transform.LocalScale.X, 0.001f);
        release();
        m_Game.Seconds(0.3f);

        Assert.Equal(1f, m_Button.Transform.LocalScale.X, 0.001f);
        Assert.Equal(["down after 1 pulse", "up", "click", "callback"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonSoundsUnlessEffectsAreMuted(bool i_IsMuted)
    {
        SoundManager.Instance.IsSFXMuted = i_IsMuted;
        open();

        // The returned release action is left unused: the sound belongs to the press, not to the
        // click.
        m_Game.HoldOn($"{Name}/Go");

        Assert.Equal(!i_IsMuted, Scene.Main.FindAll<SoundSource>().Any(source => source is { IsPlaying: true, Clip.Name: "button-click" }));
    }

    [Fact]
    public void AButtonThatHidesItsScreenComesBackUnboundAndAtItsOwnSize()
    {
        int calls = 0;
        open();
        m_Button.OnDownEvent += _ => calls++;
        // The reset runs inside the button's own click and hides the screen before the button can
        // scale back, so the size has to be restored by other means than that animation.
        m_Button.Setup(GameManager.Instance.ResetGame);
        Action release = m_Game.HoldOn($"{Name}/Go");
        m_Game.Seconds(0.3f);
        release();
        m_Game.Frames();

        open();
        // The reset unbound the button, so this click neither pulses nor reaches the old down
        // handler; the pulse count stays at 1.
        m_Game.Click(m_Button.SceneObject);
        Assert.Equal((1, Vector3.One), (m_Haptics.Played, m_Button.Transform.LocalScale));

        HapticManager.Instance.IsHapicEnabled = false;
        m_Button.Setup(() => calls += 10);
        m_Game.Click(m_Button.SceneObject);
        // The total is 1 from the first press plus 10 from the new callback. The pulse count does
        // not move because haptics are off.
        Assert.Equal((11, 1), (calls, m_Haptics.Played));
    }

    [Fact]
    public void AFadingButtonShowsLateWorksAtOnceAndIsNotEnabledAgainAfterAReset()
    {
        int clicks = 0;
        // A linear fade of 1 s after a delay of 2 s: at 2.5 s it is half done, so alpha is about
        // 0.5. The button takes clicks even while its alpha is 0.
        var timing = new TweenData(2f, 1f, Ease.Linear, 0);
        FadeGroup look = m_Button.SceneObject.Require<FadeGroup>();
        open();

        m_Button.Setup(timing, () => clicks++);
        m_Game.Click(m_Button.SceneObject);
        Assert.Equal((1, 0f), (clicks, look.Alpha));
        m_Game.Seconds(2.5f);
        Assert.Equal(0.5f, look.Alpha, 0.1f);

        m_Button.Setup(timing, null);
        m_Button.ResetButton();
        Assert.Equal(1f, look.Alpha);
        // Three seconds cover the whole delay and fade, so a fade that outlived the reset would
        // have enabled the button by now.
        m_Game.Seconds(3f);
        Assert.False(m_Button.IsInteractable);
    }

    private void open()
    {
        menus.OpenMenuScreen(Name, false);
        m_Game.Frames();
    }

    private sealed class Screen_Trial : TMenuScreen;

    private sealed class Haptics : IHaptics
    {
        public int Played { get; private set; }

        public void Play(HapticPreset i_Preset) => Played++;
    }
}
