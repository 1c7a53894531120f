using System.Diagnostics;
using SDL;

namespace Tolva.Desktop;

/// <summary>Holds frames to a rate by sleeping, and tells how long each took.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch m_Watch = Stopwatch.StartNew();
    private TimeSpan m_Due;
    private TimeSpan m_LastFrame;

    /// <summary>Forgets the time since the last frame, in which the game stood still.</summary>
    public void Skip() => m_Due = m_LastFrame = m_Watch.Elapsed;

    /// <param name="i_Rate">Frames a second; 0 for no limit.</param>
    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitFrame(int i_Rate)
    {
        // Counted from when the last frame was due, so that oversleeping does not add up. A late frame is not made up for.
        m_Due += i_Rate > 0 ? TimeSpan.FromSeconds(1d / i_Rate) : TimeSpan.Zero;
        TimeSpan spare = m_Due - m_Watch.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else
        {
            m_Due -= spare;
        }

        TimeSpan before = m_LastFrame;
        m_LastFrame = m_Watch.Elapsed;
        return (float)(m_LastFrame - before).TotalSeconds;
    }
}
