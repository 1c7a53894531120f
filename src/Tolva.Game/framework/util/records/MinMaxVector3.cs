namespace TolvaSDK;

/// <summary>A vector that is drawn axis by axis.</summary>
public sealed class MinMaxVector3
{
    [Setting] internal RandomRangeValue m_X = new();

    [Setting] internal RandomRangeValue m_Y = new();

    [Setting] internal RandomRangeValue m_Z = new();

    public Vector3 GetValue() => new(m_X.RandomValue, m_Y.RandomValue, m_Z.RandomValue);
}
