namespace TolvaSDK;

/// <summary>A punch along three axes; see <see cref="ValueTween{T}.AsPunch"/>.</summary>
public sealed class PunchTweenData
{
    public Vector3 Power;
    public float Duration;
    public int Vibration = 10;
    public float Elasticity = 1f;
}
