/*
 * Steps red, green, blue and alpha separately, so channels with different distances or rates
 * arrive at different times. The updates in AnimValue store the target, call Step and keep its
 * result in Current.
 */
namespace TolvaSDK;

/// <summary>A colour whose channels approach their targets, each at its own constant rate.</summary>
public sealed class AnimColor(Color i_Value, Color i_Target, float i_Smooth) : AnimValue<Color>(i_Value, i_Target)
{
    public AnimColor(Color i_Value, float i_Smooth = SMOOTH)
        : this(i_Value, i_Value, i_Smooth) { }

    public Vector3 SmoothRGB { get; set; } = new(i_Smooth);

    public float SmoothAlpha { get; set; } = i_Smooth;

    public void UpdateWithDelta(Color i_Target, float i_Smooth, float i_DeltaTime)
    {
        // The new rates stay in force for later updates that pass no smoothing.
        SmoothRGB = new Vector3(i_Smooth);
        SmoothAlpha = i_Smooth;
        UpdateWithDelta(i_Target, i_DeltaTime);
    }

    protected override Color Step(float i_DeltaTime) => new(
        UpdateAxis(Current.R, Target.R, SmoothRGB.X, i_DeltaTime),
        UpdateAxis(Current.G, Target.G, SmoothRGB.Y, i_DeltaTime),
        UpdateAxis(Current.B, Target.B, SmoothRGB.Z, i_DeltaTime),
        UpdateAxis(Current.A, Target.A, SmoothAlpha, i_DeltaTime));
}
