/*
 * Times the host's run, which returns once a watcher in the scene finds both opening screens
 * closed late in a frame and asks the loop to quit.
 */
using System.Diagnostics;
using Tolva.Desktop;
using Tolva.Game;
using Tolva.Game.Screens;
using Tolva.Tools;

namespace Tolva.Bench;

/// <summary>Runs the game in real time from its first frame until the logo and the splash are gone.</summary>
internal sealed class IntroTrial() : Verb("intro", "Time the logo and the splash.")
{
    protected override void Run(ToolRun i_Run)
    {
        WindowHost host = i_Run.StartWindow(i_IsHidden: false);
        RavineRally.Start();
        // This frame comes before the watch starts, so its cost stays out of the figure, and
        // before the watcher can look at the screens.
        host.Step(0f);
        var watch = Stopwatch.StartNew();
        _ = new SceneObject("Intro Watcher").With(new Watcher());
        host.Run();
        Figure.Print("intro_ms", watch.Elapsed.TotalMilliseconds);
    }

    private sealed class Watcher : Component, ILateUpdate
    {
        public void OnLateUpdate()
        {
            if (Playthrough.IsClosed<Screen_Plavet>() && Playthrough.IsClosed<Screen_Splash>())
            {
                GameLoop.Current.RequestQuit();
            }
        }
    }
}
