/*
 * Runs a cycle driven by the service's reports: Initialize starts the first load, and the end of
 * each showing, or a failure to display, starts the next. Failed loads are retried after a growing
 * wait. ShowInterstitial only begins a showing; what follows arrives in onReported, which relies
 * on the placement and click flag kept from the request. The component has to be active to receive
 * these reports.
 */
namespace Tolva.Game.Services;

/// <summary>Keeps one interstitial loading or loaded, shows it on request, and raises an event for each stage.</summary>
public sealed class MAXIntersitial : Component, IActivation
{
    public const string PlatformPlacementIds = "interstitial_android";

    /// <summary>The wait after a failed load doubles from 2 s, this many times at most.</summary>
    private const int MaxRetryExponent = 4;

    private bool m_IsClicked;
    private int m_RetryAttempts;
    private string m_CurrentPlacement = "";

    public delegate void InterstitialAvailability(string i_Placement, string i_Result);

    public delegate void InterstitialStart(string i_Placement);

    public delegate void InterstitialWatched(string i_Placement, string i_Result);

    public static event InterstitialAvailability? AvailabilityEvent;

    public static event InterstitialStart? StartEvent;

    public static event InterstitialWatched? WatchedEvent;

    public static string AdUnitID => AdsManagerBase.m_Parameters.InterstitialsAdUnitID;

    private static bool m_IsEnabled => AdsManager.Instance.EnableIntersitial;

    private static IFullScreenAds ads => OutsideServices.Current.Ads.Interstitial;

    public void OnActivate() => ads.Reported += onReported;

    public void OnDeactivate() => ads.Reported -= onReported;

    public void Initialize()
    {
        if (m_IsEnabled)
        {
            loadIntersititial();
        }
    }

    public void ShowInterstitial(string i_Placement)
    {
        if (!m_IsEnabled)
        {
            return;
        }

        m_IsClicked = false;
        bool isReady = ads.IsReady(AdUnitID);
        // Raised for unready adverts too, so that listeners learn of every request made while
        // interstitials are enabled.
        AvailabilityEvent?.Invoke(i_Placement, AdResults.OfRequest(isReady));
        if (isReady)
        {
            // Kept for the later reports, because the placement is not passed to Show and so is
            // not in their AdInfo.
            m_CurrentPlacement = i_Placement;
            StartEvent?.Invoke(i_Placement);
            ads.Show(AdUnitID);
        }
    }

    private static void loadIntersititial() => ads.Load(AdUnitID);

    private void onReported(eAdEvent i_Event, AdInfo i_Ad)
    {
        switch (i_Event)
        {
            case eAdEvent.Loaded:
                // The next failure starts again from the shortest wait.
                m_RetryAttempts = 0;
                break;
            case eAdEvent.LoadFailed:
                // The count is raised before the shift: the first failure waits 1 << 1 = 2 s, then
                // 4, 8 and 16 s, and 16 s from there on.
                CallAfter(1 << Math.Min(++m_RetryAttempts, MaxRetryExponent), loadIntersititial);
                break;
            case eAdEvent.Displayed:
                WatchedEvent?.Invoke(m_CurrentPlacement, AdResults.OfViewing(m_IsClicked));
                break;
            case eAdEvent.Clicked:
                m_IsClicked = true;
                break;
            case eAdEvent.Hidden or eAdEvent.DisplayFailed:
                // An advert is used up either way, so the next load starts at once.
                loadIntersititial();
                break;
        }
    }
}
