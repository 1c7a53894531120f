namespace TolvaSDK;

/// <summary>A punch whose power is left to chance.</summary>
public sealed class PunchTweenRandom
{
    [Setting] internal MinMaxVector3 m_Power = new();

    [Range(0, 10)] public float Duration;
    public int Vibration = 10;
    public float Elasticity = 1f;

    /// <summary>Drawn anew on every read.</summary>
    public Vector3 Power => m_Power.GetValue();
}
