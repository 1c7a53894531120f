/*
 * Builds the punch that TTweenOnEnable restarts on each activation, and chains a write of a fixed
 * scale after it.
 */
namespace TolvaSDK;

/// <summary>Punches its object's scale on activation.</summary>
public sealed class PunchScaleOnEnable : TTweenOnEnable
{
    /// <summary>
    /// Taken from the setting, not read from the Transform when the punch starts.
    /// </summary>
    internal Vector3 m_OriginalScale = Vector3.One;
    internal Vector3 m_Power;
    internal float m_Duration;
    internal int m_Vibration = 10;
    internal float m_Elasticity = 1f;
    internal float m_Delay;
    internal Ease m_ScaleEase;

    protected override Tween CreateTween() => Transform.PunchScale(m_Power, m_Duration, m_Vibration, m_Elasticity)
        .After(m_Delay).Eased(m_ScaleEase).Then(() => Transform.LocalScale = m_OriginalScale);
}
