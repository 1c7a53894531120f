using System.CommandLine;
using Tolva.Desktop;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Tools;

namespace Tolva.Bench;

/// <summary>The first race of a run, with nothing warmed up but what the game itself warms up, and then its restarts.</summary>
internal sealed class WindowTrial : Verb
{
    private const int EmptyFrames = 1000;
    private const int Restarts = 5;
    private const int MetresBeforeRestart = 20;
    private const int MenuFrames = 600;

    /// <summary>For the menu's opening to end and the work that it started on other threads to settle.</summary>
    private const float MenuSettling = 2f;

    private readonly Argument<int> m_Level = new("level");

    public WindowTrial()
        : base("window", "Race a level in a window.") => Add(m_Level);

    protected override void Run(ToolRun i_Run)
    {
        WindowHost host = i_Run.StartWindow(i_IsHidden: false);
        var meter = FrameMeter.Of(host);
        var game = Playthrough.Boot(meter.RunFrame);
        RaceOptions.Select(i_Run.Get(m_Level), i_Vehicle: null, i_Upgrade: null);
        game.EnterRace();
        int collections = GC.CollectionCount(2);
        List<FrameCost> race = meter.MeasureRace(game);
        collections = GC.CollectionCount(2) - collections;
        long resident = Environment.WorkingSet;

        GameManager.Instance.RestartLevel();
        double[] restarts = [.. Enumerable.Range(0, Restarts).Select(_ => restartMs(game, meter))];
        List<FrameCost> menu = menuFrames(game, meter);

        // Last, because at the start other threads are busy, which would make an empty frame look dearer than it is.
        Scene.Main.Unload();
        double emptyMs = emptyFrames(meter).Select(frame => frame.Ms).Median();
        double[] raceMs = [.. race.Select(frame => frame.Ms)];
        Figure.Print("empty_frame_ms", emptyMs);
        Figure.Print("frame_ms", raceMs.Median());
        Figure.Print("worst_frame_ms", raceMs.Max());
        Figure.Print("frame_vs_empty", raceMs.Median() / emptyMs);
        Figure.Print("frame_p99_vs_median", raceMs.Quantile(0.99) / raceMs.Median());
        Figure.Print("alloc_kb_per_frame", race.Average(frame => frame.Bytes) / 1024d);
        Figure.Print("gen2_in_race", collections);
        Figure.Print("cpu_ms_race", race.Average(frame => frame.CpuMs));
        Figure.Print("cpu_ms_menu", menu.Average(frame => frame.CpuMs));
        Figure.Print("restart_ms", restarts.Median());
        Figure.Print("rss_mb", resident / (1024d * 1024d));
    }

    private static List<FrameCost> emptyFrames(FrameMeter i_Meter) => i_Meter.Measure(() =>
    {
        for (int i = 0; i < EmptyFrames; i++)
        {
            i_Meter.RunFrame(Playthrough.FrameTime);
        }
    });

    /// <summary>The frames of the main menu while the player does nothing, once it has come to rest.</summary>
    private static List<FrameCost> menuFrames(Playthrough i_Game, FrameMeter i_Meter)
    {
        Screen_Transition.GameReset();

        // The way back from a race ends on the map, one step from the main menu.
        i_Game.Await(nameof(Screen_Map)).WaitUntil(() => Playthrough.IsClosed<Screen_Transition>(), "the map");
        i_Game.Press(Key.Escape).WaitUntil(() => Playthrough.IsClosed<Screen_Map>(), "the main menu");
        i_Game.Wait(MenuSettling);
        return i_Meter.Measure(() => i_Game.Wait(MenuFrames * Playthrough.FrameTime));
    }

    /// <summary>The frames from pressing the restart button to the first picture of a race that waits for a pedal.</summary>
    private static double restartMs(Playthrough i_Game, FrameMeter i_Meter)
    {
        i_Meter.MeasureRace(i_Game, MetresBeforeRestart);
        i_Game.Press(Key.Escape).Await(nameof(Screen_Pause));
        return i_Meter.Measure(() => i_Game.Click("Restart").WaitUntil(() => RaceManager.Instance.State == eRaceState.Ready, "a new race"))
            .Sum(frame => frame.Ms);
    }
}
