/*
 * Builds a delayed, eased fade up to FinalAlpha, which a subclass can override to end at another
 * opacity.
 */
namespace TolvaSDK;

/// <summary>Fades in on activation.</summary>
public class FadeOnEnable : TFadeOnEnable
{
    internal float m_FadeInDelay;
    internal float m_FadeInDuration;
    internal Ease m_FadeInEase;

    protected virtual float FinalAlpha => 1f;

    protected override Tween CreateTween() => FadeTo(FinalAlpha, m_FadeInDuration).After(m_FadeInDelay).Eased(m_FadeInEase);
}
