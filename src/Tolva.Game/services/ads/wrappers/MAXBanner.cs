/*
 * Creates one banner for the configured ad unit and forwards showing, hiding and destroying to the
 * current advert service. Initialize has to come before ShowBanner, since showing does not create
 * anything. Each change updates IsBannerVisible first and then raises the matching IMAXBanner
 * event, so listeners read the new state.
 */
namespace Tolva.Game.Services;

/// <summary>Passes the banner's requests to the mediation service, unless banners are disabled.</summary>
public sealed class MAXBanner : Component
{
    public const string PlatformPlacementIds = "banner_android";

    private const string Placement = "main";
    /// <summary>
    /// Kept as text because the parameters are strings. BannerOptions.RefreshSeconds parses it to
    /// 10; without the entry, one advert would stay for ever.
    /// </summary>
    private const string RefreshSeconds = "10";

    private bool m_IsBannerRequested;

    public static string AdUnitID => AdsManagerBase.m_Parameters.BannerAdUnitID;

    public bool IsBannerVisible { get; private set; }

    private static bool m_IsEnabled => AdsManager.Instance.EnableBanner;

    private static IBannerAds banners => OutsideServices.Current.Ads.Banner;

    public void Initialize()
    {
        // A second call must not recreate a live banner; DestroyBanner clears the flag and so
        // permits a new one.
        if (m_IsBannerRequested || !m_IsEnabled)
        {
            return;
        }

        m_IsBannerRequested = true;
        banners.Destroy(AdUnitID);
        banners.Create(AdUnitID, new BannerOptions(Anchor.Bottom, Color.White, Placement)
        {
            LocalParameters = { [BannerOptions.RefreshKey] = RefreshSeconds },
            Parameters = { [BannerOptions.RefreshKey] = RefreshSeconds },
        });
    }

    /// <summary>Hides it instead while the device is offline.</summary>
    public void ShowBanner()
    {
        if (!NetworkManager.Instance.IsConnected)
        {
            // Goes through HideBanner so that listeners also give back the banner's room.
            HideBanner();
        }
        else if (m_IsEnabled)
        {
            banners.Show(AdUnitID);
            IsBannerVisible = true;
            IMAXBanner.RaiseShown();
        }
    }

    public void HideBanner()
    {
        if (m_IsEnabled)
        {
            banners.Hide(AdUnitID);
            IsBannerVisible = false;
            IMAXBanner.RaiseHidden();
        }
    }

    public void DestroyBanner()
    {
        if (m_IsEnabled)
        {
            banners.Destroy(AdUnitID);
            m_IsBannerRequested = IsBannerVisible = false;
            IMAXBanner.RaiseDestroyed();
        }
    }
}
