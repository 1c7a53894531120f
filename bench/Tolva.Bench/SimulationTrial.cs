/*
 * Gives each race a loop, a meter and a game of its own, and prints medians over the races that
 * count.
 */
using System.CommandLine;
using Tolva.Tools;

namespace Tolva.Bench;

/// <summary>Races without a window. They are over before the runtime has optimised the code, so the first few are not counted.</summary>
internal sealed class SimulationTrial : Verb
{
    private const int WarmUps = 3;
    private const int Races = 5;

    private readonly Argument<int> m_Level = new("level");

    public SimulationTrial()
        : base("simulation", "Race a level without a window.") => Add(m_Level);

    protected override void Run(ToolRun i_Run)
    {
        // ToArray runs all eight races before Skip drops the first three; on the lazy sequence,
        // Skip could pass over the warm-ups without running them.
        List<FrameCost>[] races = [.. Enumerable.Range(0, WarmUps + Races).Select(_ => race(i_Run)).ToArray().Skip(WarmUps)];
        Figure.Print("sim_vs_physics", races.Select(race => race.Sum(frame => frame.Ms) / race.Sum(frame => frame.SolverMs)).Median());
        // Game time over real time per frame, both in ms: 10 means ten times faster than real
        // time.
        Figure.Print("sim_realtime", races.Select(race => Playthrough.FrameTime * 1000d / race.Average(frame => frame.Ms)).Median());
    }

    private List<FrameCost> race(ToolRun i_Run)
    {
        var meter = new FrameMeter(i_Run.StartLoop().RunFrame);
        var game = Playthrough.Boot(meter.RunFrame);
        RaceOptions.Select(i_Run.Get(m_Level), i_Vehicle: null, i_Upgrade: null);
        game.EnterRace();
        return meter.MeasureRace(game);
    }
}
