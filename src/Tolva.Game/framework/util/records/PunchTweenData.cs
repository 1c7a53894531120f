namespace TolvaSDK;

/// <summary>A punch along three axes; see <see cref="ValueTween{T}.AsPunch"/>.</summary>
public sealed class PunchTweenData
{
    [Range(-5, 5)] public Vector3 Power;
    [Range(0, 5)] public float Duration;
    [Range(0, 100)] public int Vibration = 10;
    [Range(0, 1)] public float Elasticity = 1f;
}
