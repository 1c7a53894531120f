namespace Tolva.Engine;

/// <summary>A method that runs over several frames. Start one with <see cref="Component.StartRoutine"/>.</summary>
[NotCopied]
public sealed class Routine
{
    private readonly IEnumerator<Wait> m_Steps;
    private Wait m_Wait;
    private long m_WaitingSince;

    internal Routine(Component i_Owner, IEnumerator<Wait> i_Steps, bool i_IsTimedCall)
    {
        Owner = i_Owner;
        m_Steps = i_Steps;
        IsTimedCall = i_IsTimedCall;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>A timed call is a routine of one wait that, unlike the others, outlasts its object's deactivation.</summary>
    internal bool IsTimedCall { get; }

    public void Stop() => IsRunning = false;

    internal void Tick()
    {
        if (!IsRunning || m_WaitingSince == Clock.FrameCount)
        {
            return;
        }

        m_Wait = m_Wait with { Duration = m_Wait.Duration - (m_Wait.IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime) };
        if (m_Wait.Duration <= 0f)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        // Stays negative when the step throws or is the last.
        m_WaitingSince = -1;
        Log.Guard(this, static routine => routine.step(), Owner);
        IsRunning &= m_WaitingSince >= 0;
    }

    private void step()
    {
        if (m_Steps.MoveNext())
        {
            m_Wait = m_Steps.Current;
            m_WaitingSince = Clock.FrameCount;
        }
    }
}
