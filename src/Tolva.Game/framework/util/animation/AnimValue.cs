namespace TolvaSDK;

/// <summary>
/// A value that moves towards a target at a constant rate, whenever its owner steps it. The smoothing is the time in
/// seconds that one unit of change takes.
/// </summary>
public abstract class AnimValue<T>(T i_Value, T i_Target)
{
    public const float SMOOTH = 0.1f;

    /// <summary>A smoothing this small is a jump.</summary>
    protected const float Instant = 0.001f;

    public T Current { get; set; } = i_Value;

    public T Target { get; set; } = i_Target;

    /// <summary>Steps by the frame's scaled time.</summary>
    public void Update() => UpdateWithDelta(Clock.DeltaTime);

    public void Update(T i_Target) => UpdateWithDelta(i_Target, Clock.DeltaTime);

    public void UpdateWithDelta(float i_DeltaTime) => Current = Step(i_DeltaTime);

    public void UpdateWithDelta(T i_Target, float i_DeltaTime)
    {
        Target = i_Target;
        UpdateWithDelta(i_DeltaTime);
    }

    protected static float UpdateAxis(float i_Current, float i_Target, float i_Smooth, float i_DeltaTime) =>
        i_Smooth <= Instant ? i_Target : Maths.Approach(i_Current, i_Target, i_DeltaTime / i_Smooth);

    /// <summary>The value after so many seconds.</summary>
    protected abstract T Step(float i_DeltaTime);
}
