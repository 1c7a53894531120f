using System.CommandLine;

namespace Tolva.Tools;

internal sealed class WalkScreen : Verb
{
    /// <summary>The seconds to stay on the screen, in which its fades and what pops up on it come to rest.</summary>
    private const float Stay = 2f;

    private readonly Argument<string> m_Screen = new Argument<string>("screen")
    {
        Description = $"The screen to go to: {ScreenRoutes.Listed}.",
        HelpName = "screen",
    }.AcceptOnlyFromAmong(ScreenRoutes.Names);

    public WalkScreen()
        : base("screen", "Go to a screen of the real game without a window, as a player with some progress would, and stay a while.") =>
        Add(m_Screen);

    protected override void Run(ToolRun i_Run)
    {
        var game = Playthrough.Boot(i_Run.StartLoop());
        SampleProgress.Apply();
        ScreenRoutes.Follow(i_Run.Get(m_Screen), game);
        game.Wait(Stay);
        Console.WriteLine($"{i_Run.Get(m_Screen)} opened.");
    }
}
