/*
 * Steps X, Y and Z independently through UpdateAxis, so the path can bend: at 0.1 on each axis, a
 * distance of 1 takes 0.1 seconds and a distance of 2 takes 0.2.
 */
namespace TolvaSDK;

/// <summary>A vector whose axes approach their targets, each at its own constant rate.</summary>
public sealed class AnimVector3(Vector3 i_Value, Vector3 i_Target, float i_Smooth) : AnimValue<Vector3>(i_Value, i_Target)
{
    public AnimVector3(Vector3 i_Value, float i_Smooth = SMOOTH)
        : this(i_Value, i_Value, i_Smooth) { }

    /// <summary>
    /// An axis at or below Instant jumps to its target while the others still move.
    /// </summary>
    public Vector3 Smooth { get; set; } = new(i_Smooth);

    public void UpdateWithDelta(Vector3 i_Target, Vector3 i_Smooth, float i_DeltaTime)
    {
        Smooth = i_Smooth;
        UpdateWithDelta(i_Target, i_DeltaTime);
    }

    protected override Vector3 Step(float i_DeltaTime) => new(
        UpdateAxis(Current.X, Target.X, Smooth.X, i_DeltaTime),
        UpdateAxis(Current.Y, Target.Y, Smooth.Y, i_DeltaTime),
        UpdateAxis(Current.Z, Target.Z, Smooth.Z, i_DeltaTime));
}
