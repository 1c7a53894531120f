namespace TolvaSDK;

/// <summary>A number that approaches its target at a constant rate, and can play a pulse on the way.</summary>
public sealed class AnimFloat(float i_Value, float i_Target, float i_Smooth) : AnimValue<float>(i_Value, i_Target)
{
    private Transient m_Transient;

    public AnimFloat(float i_Value, float i_Smooth = SMOOTH)
        : this(i_Value, i_Value, i_Smooth) { }

    public float Smooth { get; set; } = i_Smooth;

    public void Update(bool target) => UpdateWithDelta(target, Clock.DeltaTime);

    public void Update(float target, float smooth) => UpdateWithDelta(target, smooth, Clock.DeltaTime);

    public void Update(bool target, float smooth) => UpdateWithDelta(target, smooth, Clock.DeltaTime);

    /// <summary>Aims at 1 for true and at 0 for false.</summary>
    public void UpdateWithDelta(bool target, float deltaTime) => UpdateWithDelta(target, Smooth, deltaTime);

    public void UpdateWithDelta(bool target, float smooth, float deltaTime) => UpdateWithDelta(target ? 1f : 0f, smooth, deltaTime);

    public void UpdateWithDelta(float target, float smooth, float deltaTime)
    {
        Smooth = smooth;
        UpdateWithDelta(target, deltaTime);
    }

    public void SetTransient(Transient transient) => m_Transient = transient;

    protected override float Step(float i_DeltaTime) =>
        m_Transient.IsActive ? m_Transient.Update(Current, Target)
        : Smooth <= float.Epsilon ? Target
        : Maths.Approach(Current, Target, i_DeltaTime / Smooth);

    /// <summary>A pulse that starts when it is made: it rises to a value, holds it and returns, each for so many seconds.</summary>
    public readonly struct Transient(float i_Value, float i_SmoothIn, float i_Duration, float i_SmoothOut)
    {
        private readonly float m_StartTime = Clock.Time;
        private readonly float m_Value = i_Value;
        private readonly float m_SmoothIn = i_SmoothIn;
        private readonly float m_SmoothOut = i_SmoothOut;
        private readonly float m_Duration = i_Duration;

        public bool IsActive => age < m_SmoothIn + m_Duration + m_SmoothOut;

        private float age => Clock.Time - m_StartTime;

        public float Update(float i_Current, float i_Target) =>
            age < m_SmoothIn ? EaseUtils.BackOut(i_Current, m_Value, age / m_SmoothIn)
            : age <= m_SmoothIn + m_Duration ? m_Value
            : EaseUtils.QuadOut(m_Value, i_Target, (age - m_SmoothIn - m_Duration) / m_SmoothOut);
    }
}
