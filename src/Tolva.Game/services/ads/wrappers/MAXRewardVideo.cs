/*
 * Initialize starts the first load, and each later one follows from a report: a video closed, a
 * display failure, or a failed load after a wait. ShowRewardVideo answers at once whether a
 * showing has begun; the outcome comes later through onReported, which runs the caller's callbacks
 * and raises the static events. The flags and placement of the current showing are shared between
 * the two, so they are set before the service is asked to show.
 */
namespace Tolva.Game.Services;

/// <summary>Keeps one rewarded video loading or loaded, shows it on request, and tells the caller how that ended.</summary>
public sealed class MAXRewardVideo : Component, IActivation
{
    /// <summary>The wait after a failed load doubles from 2 s, this many times at most.</summary>
    private const int MaxRetryExponent = 6;

    private bool m_IsClicked;
    /// <summary>
    /// Whether the current showing has earned its reward. It decides what onHidden tells the
    /// listeners.
    /// </summary>
    private bool m_IsWacthedRV;
    private int m_RetryAttemps;
    private string m_CurrentPlacement = "";

    public delegate void RewardVideoAvailability(string i_Placement, string i_Result);

    public delegate void RewardVideoStart(string i_Placement);

    public delegate void RewardVideoWatched(string i_Placement, string i_Result);

    public static event RewardVideoAvailability? AvailabilityEvent;

    public static event RewardVideoStart? StartEvent;

    public static event RewardVideoWatched? WatchedEvent;

    public event Action? OnLoadCallback;

    /// <summary>Replaced by every request, as is <see cref="OnFailCallback"/>.</summary>
    public event Action? OnSuccessCallback;

    public event Action? OnFailCallback;

    public static string AdUnitID => AdsManagerBase.m_Parameters.RewardedAdUnitID;

    private static bool m_IsEnabled => AdsManager.Instance.EnableRewardVideo;

    private static IFullScreenAds ads => OutsideServices.Current.Ads.Rewarded;

    public void OnActivate() => ads.Reported += onReported;

    public void OnDeactivate() => ads.Reported -= onReported;

    public void Initialize()
    {
        if (m_IsEnabled)
        {
            loadRewardedVideo();
        }
    }

    public bool IsRewardVideoAvailable() => ads.IsReady(AdUnitID) && m_IsEnabled;

    /// <inheritdoc cref="AdsManagerBase.ShowRewardVideo"/>
    public eRewardVideoCallResult ShowRewardVideo(eRewardVideoPlacements i_Placement, Action? i_Success, Action? i_Failed)
    {
        bool isReady = ads.IsReady(AdUnitID);
        string placement = i_Placement.ToString();
        // Assigned before any check, because the disabled branch below already calls the failure
        // callback. Assigning drops the callbacks of the request before.
        OnSuccessCallback = i_Success;
        OnFailCallback = i_Failed;
        AvailabilityEvent?.Invoke(placement, AdResults.OfRequest(isReady));
        if (!m_IsEnabled)
        {
            // Runs within this call, so the caller's failure code finishes before the result is
            // returned.
            OnFailCallback?.Invoke();
            return eRewardVideoCallResult.RewardVideoIsNotAvailable;
        }

        if (!isReady)
        {
            // Here the result alone tells the caller at once. The failure callback is not called
            // now, but stays bound and runs if a later load fails.
            return eRewardVideoCallResult.RewardVideoIsNotAvailable;
        }

        m_CurrentPlacement = placement;
        m_IsClicked = m_IsWacthedRV = false;
        StartEvent?.Invoke(placement);
        // The placement goes along because onHidden takes it from the report and not from the
        // field.
        ads.Show(AdUnitID, placement);
        return eRewardVideoCallResult.Success;
    }

    private static void loadRewardedVideo() => ads.Load(AdUnitID);

    private void onReported(eAdEvent i_Event, AdInfo i_Ad)
    {
        switch (i_Event)
        {
            case eAdEvent.Loaded:
                OnLoadCallback?.Invoke();
                m_RetryAttemps = 0;
                break;
            case eAdEvent.LoadFailed:
                OnFailCallback?.Invoke();
                // Waits 2 s after the first failure, then 4, 8, 16, 32 and 64 s, and stays at 64 s
                // until a load succeeds.
                CallAfter(1 << Math.Min(++m_RetryAttemps, MaxRetryExponent), loadRewardedVideo);
                break;
            case eAdEvent.Clicked:
                m_IsClicked = true;
                break;
            case eAdEvent.RewardEarned:
                OnSuccessCallback?.Invoke();
                // Has to be set before Hidden arrives, or onHidden would report the video as
                // canceled.
                m_IsWacthedRV = true;
                WatchedEvent?.Invoke(m_CurrentPlacement, AdResults.OfViewing(m_IsClicked));
                break;
            case eAdEvent.DisplayFailed:
                m_IsWacthedRV = false;
                OnFailCallback?.Invoke();
                WatchedEvent?.Invoke(m_CurrentPlacement, AdResults.Canceled);
                // HouseFullScreenAds sends no Hidden after a display failure, so the next load has
                // to start here.
                loadRewardedVideo();
                break;
            case eAdEvent.Hidden:
                onHidden(i_Ad.Placement);
                break;
        }
    }

    private void onHidden(string i_Placement)
    {
        IMaxRewardVideo.RaiseClose(i_Placement, m_IsWacthedRV);
        loadRewardedVideo();
        // A watched video has already raised its event at RewardEarned. Only one closed early is
        // reported here, which gives each of them a single result.
        if (!m_IsWacthedRV)
        {
            WatchedEvent?.Invoke(m_CurrentPlacement, AdResults.Canceled);
        }
    }
}
