namespace TolvaSDK;

/// <summary>A punch of one number; see <see cref="ValueTween{T}.AsPunch"/>.</summary>
public sealed class PunchTweenDataFloat
{
    public float Power;
    [Range(0, 10)] public float Duration;
    public int Vibration = 10;
    public float Elasticity = 1f;
}
