namespace Tolva.Game.Vehicles;

/// <summary>An envelope of volume and pitch. Its curves run from 0 to 1 over its length; then they hold, or repeat if it loops.</summary>
[Shared]
public sealed class AudioCurve
{
    [Setting] internal Curve m_Volume = new();
    [Setting] internal Curve m_Pitch = new();
    [Setting, Range(0.01, 600)] internal float m_Length = 1f;
    [Setting, Range(0.01, 100)] internal float m_Scale = 1f;
    [Setting, Range(0, 10)] internal float m_CrossFadeTime;
    [Setting] internal bool m_Loop;
    [Setting] internal string m_Event = "";

    public Curve Volume => m_Volume;

    public Curve Pitch => m_Pitch;

    /// <summary>In seconds.</summary>
    public float Length => m_Length;

    /// <summary>A factor on both volume and pitch.</summary>
    public float Scale => m_Scale;

    /// <summary>The seconds in which this takes over from the envelope before it.</summary>
    public float CrossFadeTime => m_CrossFadeTime;

    public bool Loop => m_Loop;

    public string Event => m_Event;

    public float GetVolume(float i_Time) => evaluate(m_Volume, i_Time);

    public float GetPitch(float i_Time) => evaluate(m_Pitch, i_Time);

    /// <summary>The time of the last key, scaled. Keys count in shares of the length, so this is not <see cref="Length"/>.</summary>
    public float GetTotalCurveLength() => m_Scale * MathF.Max(endOf(m_Volume), endOf(m_Pitch));

    private static float endOf(Curve i_Curve) => i_Curve.Keys.Count > 0 ? i_Curve.Last.Time : 0f;

    private float evaluate(Curve i_Curve, float i_Time)
    {
        float share = m_Length > 0f ? i_Time / m_Length : 1f;
        return m_Scale * i_Curve.Evaluate(m_Loop ? Maths.Wrap(share, 1f) : share);
    }
}
