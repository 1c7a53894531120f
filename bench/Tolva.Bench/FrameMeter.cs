using System.Diagnostics;
using Tolva.Desktop;
using Tolva.Tools;

namespace Tolva.Bench;

/// <summary>Runs frames and notes what each costs. What happens between two frames, such as the driver's thinking, is left out.</summary>
internal sealed class FrameMeter(Action<float> i_RunFrame)
{
    private List<FrameCost>? m_Costs;

    /// <summary>Whole frames of a window, from its events to its finished picture, with no wait for the screen's refresh.</summary>
    public static FrameMeter Of(WindowHost i_Host)
    {
        i_Host.Window.SetVerticalSync(false);
        return new FrameMeter(seconds =>
        {
            i_Host.Step(seconds);
            i_Host.Window.Gl.Finish();
        });
    }

    public void RunFrame(float i_Seconds)
    {
        TimeSpan processor = ProcessorClock.Now;
        (long bytes, TimeSpan solver, long start) = (GC.GetAllocatedBytesForCurrentThread(), Physics.SolverTime, Stopwatch.GetTimestamp());
        i_RunFrame(i_Seconds);
        (double ms, long allocated) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        double cpuMs = (ProcessorClock.Now - processor).TotalMilliseconds;
        m_Costs?.Add(new FrameCost(ms, cpuMs, (Physics.SolverTime - solver).TotalMilliseconds, allocated));
    }

    /// <summary>The costs of the frames that an action runs through this meter.</summary>
    public List<FrameCost> Measure(Action i_Play)
    {
        List<FrameCost> costs = m_Costs = [];
        i_Play();
        m_Costs = null;
        return costs;
    }

    /// <summary>The costs of the frames in which the automatic driver gets from the start line to the finish, or as far as given.</summary>
    /// <exception cref="RefusalException">It did not get there.</exception>
    public List<FrameCost> MeasureRace(Playthrough i_Game, int i_Metres = int.MaxValue) => Measure(() =>
    {
        RaceResult race = i_Game.Drive(new AutoDriver(), player => player.GetDistanceCovered() >= i_Metres);
        if (race.Result != RaceResult.Finished && race.Distance < i_Metres)
        {
            throw new RefusalException($"The race on level {race.Level} ended at {race.Distance} m ({race.Result}).");
        }
    });
}
