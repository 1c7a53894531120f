namespace Tolva.Engine;

/// <summary>A tween of one value, from what it reads when it starts. <see cref="Tweens"/> and the shortcuts make them.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> m_Read;
    private readonly Action<T> m_Write;
    private readonly Func<T, T, float, T> m_Mix;
    private readonly Func<T, T, T> m_Add;
    private T? m_From;
    private T m_To;
    private bool m_IsRelative;
    private Punch? m_Punch;

    internal ValueTween(Func<T> i_Read, Action<T> i_Write, T i_To, float i_Seconds, Func<T, T, float, T> i_Mix, Func<T, T, T> i_Add)
        : base(i_Seconds)
    {
        m_Read = i_Read;
        m_Write = i_Write;
        m_To = i_To;
        m_Mix = i_Mix;
        m_Add = i_Add;
    }

    /// <summary>Starts from this value, and applies it at once, before any delay.</summary>
    public ValueTween<T> From(T i_Value)
    {
        m_From = i_Value;
        m_Write(i_Value);
        return this;
    }

    /// <summary>Takes the end value as a change from the start value.</summary>
    public ValueTween<T> Relative(bool i_IsRelative = true)
    {
        m_IsRelative = i_IsRelative;
        return this;
    }

    /// <summary>Takes the end value as the first swing of a wobble that dies down to the start value.</summary>
    /// <param name="i_Vibration">Swings a second.</param>
    /// <param name="i_Elasticity">How far the swings to the other side go, from 0 (not at all) to 1 (as far).</param>
    public ValueTween<T> AsPunch(int i_Vibration = 10, float i_Elasticity = 1f)
    {
        m_Punch = new Punch(Math.Max((int)(i_Vibration * Duration), 2), Maths.Clamp01(i_Elasticity));
        return Relative().Eased(Ease.Linear);
    }

    private protected override void Begin()
    {
        m_From ??= m_Read();
        m_To = m_IsRelative ? m_Add(m_From.Value, m_To) : m_To;
    }

    private protected override void Show(float i_Fraction, long i_Lap)
    {
        // The start callback may complete the tween before it has read its start value.
        if (m_From is null)
        {
            Begin();
        }

        float fraction = (m_Punch?.Evaluate(i_Fraction) ?? i_Fraction) + (LoopKind == LoopKind.Incremental ? i_Lap : 0f);
        m_Write(fraction == 1f ? m_To : m_Mix(m_From.GetValueOrDefault(), m_To, fraction));
    }
}
