namespace TolvaSDK;

/// <summary>Grows, on activation, to the scale that its object was made with.</summary>
public sealed class ScaleOnEnable : TTweenOnEnable, IStartUp
{
    internal float m_ScaleFrom;
    internal float m_ScaleDelay;
    internal float m_ScaleDuration;
    internal Ease m_ScaleEase;

    private Vector3 m_OriginalScale;

    public void OnStartUp() => m_OriginalScale = Transform.LocalScale;

    protected override Tween CreateTween() =>
        Transform.ScaleTo(m_OriginalScale, m_ScaleDuration).From(new Vector3(m_ScaleFrom)).After(m_ScaleDelay).Eased(m_ScaleEase);
}
