/*
 * Saves a PNG of the game as a window draws it, either on a chosen screen or at some distance into
 * a race. Run sets the seed and the size before the window starts, boots the game in the window's
 * loop, and then takes one of the two paths. ScreenRoutes leads to a screen with sample progress,
 * while driveToThePlace drives until the distance is covered. Both leave the game standing where
 * the picture is taken.
 */
using System.CommandLine;
using Tolva.Desktop;
using Tolva.Game.Services;

namespace Tolva.Tools;

internal sealed class Shot : Verb
{
    private readonly RaceOptions m_Race = new();
    private readonly Option<float> m_At = new("--at") { Description = "The metres to drive into the level first." };
    private readonly Option<string> m_Out = new("--out") { Description = "The PNG file to write.", Required = true };
    private readonly Option<WindowSize> m_Size = CommandLine.SizeOption();

    /// <summary>
    /// The parser turns down names that are not in ScreenRoutes.Names, so Run passes on a known
    /// screen or none.
    /// </summary>
    private readonly Option<string> m_Screen = new Option<string>("--screen")
    {
        Description = $"The screen to show, with a player's progress, in place of a race: {ScreenRoutes.Listed}.",
        HelpName = "screen",
    }.AcceptOnlyFromAmong(ScreenRoutes.Names);

    public Shot()
        : base("shot", "Save a picture of the real game. Needs a display.")
    {
        m_Race.AddTo(this);
        Array.ForEach<Option>([m_Screen, m_At, m_Out, m_Size], Add);
    }

    protected override void Run(ToolRun i_Run)
    {
        m_Race.ApplySeed(i_Run);
        // The window takes its size from these options, so they have to be changed before
        // StartWindow.
        i_Run.Options = i_Run.Options with { Size = i_Run.Get(m_Size).Pixels };
        WindowHost window = i_Run.StartWindow();
        window.Renderer.Quality = RenderQuality.Fine;
        var game = Playthrough.Boot(window.Loop);

        // An unattended run has no banner, but a picture shows what a player sees. The adverts start a few frames from now.
        AdsManager.Instance.EnableBanner = true;
        if (i_Run.Get(m_Screen) is { } screen)
        {
            SampleProgress.Apply();
            // The choices given on the command line come after the sample progress, so that they
            // have the last word over it.
            m_Race.SelectGiven(i_Run);
            ScreenRoutes.Follow(screen, game);
        }
        else
        {
            driveToThePlace(game, i_Run);
        }

        window.SaveScreenshot(i_Run.Get(m_Out)!);
    }

    /// <summary>
    /// Enters the race and drives until the player has covered --at metres or the race ends,
    /// whichever comes first.
    /// </summary>
    private void driveToThePlace(Playthrough i_Game, ToolRun i_Run)
    {
        m_Race.Select(i_Run);
        i_Game.EnterRace();
        float place = i_Run.Get(m_At);
        RaceResult race = i_Game.Drive(m_Race.MakeDriver(i_Run), player => player.GetDistanceCovered() >= place);
        // A race that ends early still gives a picture. With --at 500 and a crash at 320 m, the
        // warning says that 320 m is what it shows.
        if (race.Distance < place)
        {
            Log.Warning($"The race ended at {race.Distance} m ({race.Result}); the picture shows that place.");
        }
    }
}
