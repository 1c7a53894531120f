namespace TolvaSDK;

/// <summary>The timing of a tween that is eased by a curve, with the number that it starts from.</summary>
public sealed class FromTweenDataFloatCurve
{
    public float From;
    [Range(0, 10)] public float Duration;
    public Curve Ease = Curve.Line(0f, 0f, 1f, 1f);
    [Range(0, 10)] public float Delay;
}
