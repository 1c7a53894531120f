namespace Tolva.Game.Services;

/// <summary>Creates the banner and asks for it once, shortly after the start.</summary>
public sealed class BannerHandler : TMaxHandler
{
    internal MAXBanner m_Banner = null!;
    internal bool m_AutoShowBanner = true;
    internal float m_BannerDelayStart = 1f;

    public bool IsBannerVisible => m_Banner.IsBannerVisible;

    public override void SetRefs() => m_Banner ??= SceneObject.Require<MAXBanner>();

    public override void Initialize()
    {
        m_Banner.Initialize();
        CallAfter(m_BannerDelayStart, delayedStart);
        base.Initialize();
    }

    public void ShowBanner() => m_Banner.ShowBanner();

    public void HideBanner() => m_Banner.HideBanner();

    private void delayedStart()
    {
        if (m_AutoShowBanner)
        {
            ShowBanner();
        }
    }
}
