namespace TolvaSDK;

/// <summary>Fades out on activation, and then deactivates its object.</summary>
public sealed class FadeOutOnEnable : TFadeOnEnable
{
    internal float m_FadeOutDelay;
    internal float m_FadeOutDuration;
    internal Ease m_FadeOutEase;

    protected override Tween CreateTween() =>
        FadeTo(0f, m_FadeOutDuration).After(m_FadeOutDelay).Eased(m_FadeOutEase).Then(() => SceneObject.SetActive(false));
}
