namespace Tolva.Engine;

/// <summary>
/// Tweens on one timeline. Set each up fully before adding it: from then on it follows the sequence's time, is found by no
/// id or target, and ends with the sequence, which dies with the target of any of them.
/// </summary>
/// <example><code>Tweens.Sequence().Next(rise).Alongside(fade).Next(fall).Then(land);</code></example>
public sealed class TweenSequence : Tween
{
    private readonly List<(Tween Tween, float Start)> m_Steps = [];
    private float m_LastStart;
    private float m_Shown = float.NegativeInfinity;
    private long m_Lap;

    internal TweenSequence()
        : base(0f) => Ease = Ease.Linear;

    internal override bool HasLostTarget => base.HasLostTarget || m_Steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Starts when everything added so far has ended.</summary>
    public TweenSequence Next(Tween i_Tween) => At(Duration, i_Tween);

    /// <summary>Starts together with the tween that was added last.</summary>
    public TweenSequence Alongside(Tween i_Tween) => At(m_LastStart, i_Tween);

    /// <summary>Starts so many seconds into the sequence.</summary>
    public TweenSequence At(float i_Seconds, Tween i_Tween)
    {
        i_Tween.IsNested = true;
        m_LastStart = i_Seconds;
        m_Steps.Insert(m_Steps.FindLastIndex(step => step.Start <= i_Seconds) + 1, (i_Tween, i_Seconds));
        Duration = MathF.Max(Duration, endOf(i_Tween, i_Seconds));
        return this;
    }

    private protected override void Show(float i_Fraction, long i_Lap)
    {
        if (i_Lap != m_Lap && LoopKind != LoopKind.BackAndForth)
        {
            seek(float.NegativeInfinity);
        }

        m_Lap = i_Lap;
        seek(i_Fraction * Duration);
    }

    private protected override void OnEnd() => m_Steps.ForEach(static step => step.Tween.Kill());

    private static float endOf(Tween i_Tween, float i_Start) => (float)(i_Start + i_Tween.Length);

    // Going back, the later steps are undone first, so that the earliest has the last word on a value that they share.
    private void seek(float i_Time)
    {
        float previous = m_Shown;
        m_Shown = i_Time;
        for (int i = 0; i < m_Steps.Count; i++)
        {
            (Tween tween, float start) = m_Steps[i_Time < previous ? m_Steps.Count - 1 - i : i];
            float end = endOf(tween, start);
            if (start <= MathF.Max(previous, i_Time) && end > MathF.Min(previous, i_Time))
            {
                tween.PlayTo(i_Time >= end ? tween.Length : i_Time - start);
            }
        }
    }
}
