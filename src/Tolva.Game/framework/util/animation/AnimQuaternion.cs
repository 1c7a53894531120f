/*
 * Turns a rotation by an angle per step set by Smooth and the time passed, either through
 * AnimValue's updates or through UpdateRotation, which leaves Current and Target alone.
 */
namespace TolvaSDK;

/// <summary>A rotation that turns towards its target at a constant rate.</summary>
public sealed class AnimQuaternion(Quaternion i_Value, Quaternion i_Target, float i_Smooth) : AnimValue<Quaternion>(i_Value, i_Target)
{
    private const float AlignedDot = 0.999999f;

    public AnimQuaternion(Quaternion i_Value, float i_Smooth = SMOOTH)
        : this(i_Value, i_Value, i_Smooth) { }

    /// <summary>Seconds for each degree.</summary>
    public float Smooth { get; set; } = i_Smooth;

    public void UpdateWithDelta(Quaternion i_Target, float i_Smooth, float i_DeltaTime)
    {
        Smooth = i_Smooth;
        UpdateWithDelta(i_Target, i_DeltaTime);
    }

    /// <summary>
    /// The slerp share is the step's angle over the angle left: 0.02 seconds at a Smooth of 0.1
    /// turns 0.2, which is 0.02 of 10. Nearly aligned rotations return early, before a division by
    /// almost zero.
    /// </summary>
    public Quaternion UpdateRotation(Quaternion i_From, Quaternion i_To, float i_DeltaTime) =>
        Smooth <= Instant || MathF.Abs(Quaternion.Dot(i_From, i_To)) > AlignedDot
            ? i_To
            : Quaternion.Slerp(i_From, i_To, MathF.Min(i_DeltaTime / Smooth / Rotations.AngleBetween(i_From, i_To), 1f));

    protected override Quaternion Step(float i_DeltaTime) => UpdateRotation(Current, Target, i_DeltaTime);
}
