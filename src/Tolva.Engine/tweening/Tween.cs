namespace Tolva.Engine;

/// <summary>
/// A change over time. It starts by itself at the next tween pass, so never inside the call that made it, and is set up
/// with the words of <see cref="TweenSetup"/>. Any callback may kill or start tweens. When its target is destroyed it ends
/// without a callback, and a handle kept beyond the end does nothing.
/// </summary>
/// <example><code>m_Slide = Transform.MoveTo(target, 0.5f).Eased(Ease.OutBack).After(0.2f).Then(arrive);</code></example>
[NotCopied]
public abstract class Tween
{
    /// <summary>The lap count of a tween that loops until it is killed.</summary>
    public const int Endless = -1;

    private const long MostLapsAPass = 1000;

    private double m_Time;
    private long m_LapsDone;
    private bool m_HasStarted;

    private protected Tween(float i_Seconds)
    {
        Duration = MathF.Max(i_Seconds, 0f);
        Tweens.Add(this);
    }

    /// <summary>The seconds of one lap.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True, also during a delay or a pause, until the tween completes or is killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public object? Id { get; internal set; }

    internal object? Target { get; set; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Laps { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal bool IsUnscaled { get; set; }

    internal TweenPhase Phase { get; set; }

    /// <summary>Whether a sequence plays this tween in the place of the loop.</summary>
    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? LapEnded { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    /// <summary>The seconds from the start of the delay to the end of the last lap. An endless tween counts one lap.</summary>
    internal double Length => Delay + (double)Duration * Math.Max(Laps, 1);

    internal virtual bool HasLostTarget =>
        Target is SceneElement { IsDestroyed: true } or Transform { SceneObject.IsDestroyed: true };

    private bool isFinished => Laps != Endless && m_LapsDone >= Laps;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => end(i_CallsBack: !HasLostTarget);

    /// <summary>Jumps to the end; an endless tween, to the end of its lap.</summary>
    /// <param name="i_CallsBack">False leaves out the lap and completion callbacks, and so a delayed call's action.</param>
    public void Complete(bool i_CallsBack = true)
    {
        if (Laps == Endless)
        {
            Laps = (int)m_LapsDone + 1;
        }

        if (!i_CallsBack)
        {
            LapEnded = Completed = null;
        }

        PlayTo(Length);
    }

    /// <summary>Jumps to so many seconds after the delay, and plays on from there.</summary>
    public void GoTo(float i_Seconds)
    {
        Resume();
        PlayTo(Delay + (double)MathF.Max(i_Seconds, 0f));
    }

    internal void Advance(float i_Seconds)
    {
        if (!IsPaused || HasLostTarget)
        {
            PlayTo(m_Time + i_Seconds);
        }
    }

    internal void PlayTo(double i_Time)
    {
        if (HasLostTarget)
        {
            Kill();
        }

        if (!IsAlive)
        {
            return;
        }

        m_Time = i_Time;
        if (m_HasStarted || (i_Time >= Delay && start()))
        {
            playLaps();
        }
    }

    /// <summary>Reads the start values, once, after the start callback.</summary>
    private protected virtual void Begin() { }

    /// <param name="i_Fraction">The eased share of the change, which may overshoot 0..1.</param>
    private protected abstract void Show(float i_Fraction, long i_Lap);

    private protected virtual void OnEnd() { }

    private bool start()
    {
        m_HasStarted = true;
        call(Started);
        if (IsAlive)
        {
            Begin();
        }

        return IsAlive;
    }

    private void playLaps()
    {
        // Laps that take no time pass all at once, or one in each pass when there is no end to them. Laps far shorter than
        // a frame are played no more than so many a pass.
        double laps = m_Time < Delay ? 0d
            : Laps != Endless && m_Time >= Length ? Laps
            : Duration > 0f ? (m_Time - Delay) / Duration
            : m_LapsDone + 1;
        laps = Math.Min(laps, m_LapsDone + MostLapsAPass);
        m_LapsDone = Math.Min(m_LapsDone, (long)laps);
        if (isFinished)
        {
            return;
        }

        while (IsAlive && m_LapsDone < (long)laps)
        {
            showLap(m_LapsDone++, 1f);
            callIfAlive(LapEnded);
        }

        if (IsAlive && !isFinished && (Duration > 0f || m_Time < Delay))
        {
            showLap(m_LapsDone, (float)(laps - m_LapsDone));
        }

        if (isFinished)
        {
            finish();
        }
    }

    private void showLap(long i_Lap, float i_Progress)
    {
        float time = LoopKind == LoopKind.BackAndForth && long.IsOddInteger(i_Lap) ? 1f - i_Progress : i_Progress;
        try
        {
            Show(Ease.Evaluate(time), i_Lap);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            // It would fail again in every frame.
            Log.Error(exception, Target);
            Kill();
        }
    }

    private void finish()
    {
        if (IsNested)
        {
            // It lives as long as its sequence, which may play it again.
            callIfAlive(Completed);
        }
        else
        {
            end(i_CallsBack: true, Completed);
        }
    }

    private void end(bool i_CallsBack, Action? i_Completion = null)
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        OnEnd();
        if (i_CallsBack)
        {
            call(i_Completion);
            call(Ended);
        }
    }

    private void callIfAlive(Action? i_Callback) => call(IsAlive ? i_Callback : null);

    private void call(Action? i_Callback)
    {
        if (i_Callback is not null)
        {
            Log.Guard(i_Callback, Target);
        }
    }
}
