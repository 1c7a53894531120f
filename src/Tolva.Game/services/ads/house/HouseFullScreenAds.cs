namespace Tolva.Game.Services;

/// <summary>Serves the interstitials or the rewarded videos of the <see cref="HouseAds"/>, in unscaled time.</summary>
public sealed class HouseFullScreenAds : Component, IFullScreenAds
{
    /// <summary>
    /// The least time from one showing until the next advert is ready. A video's button is disabled by its click and enabled
    /// again only by a change of readiness, so the gap has to outlast the time between two looks at that.
    /// </summary>
    private const float ShortestGap = RewardVideoHandler.m_RVAvailbilityCheckTime + 0.5f;

    internal HouseAdView m_View = null!;
    internal bool m_IsRewarded;

    private bool m_IsReady;
    private float m_ShownAt = float.NegativeInfinity;

    public event Action<eAdEvent, AdInfo>? Reported;

    /// <summary>So many of the coming loads fail, to try out how the game copes.</summary>
    public int LoadsToFail { get; set; }

    /// <summary>So many of the coming adverts cannot be displayed.</summary>
    public int DisplaysToFail { get; set; }

    private HouseAds house => SceneObject.GetAbove<HouseAds>()!;

    public void Load(string i_AdUnit) => StartRoutine(load(describe(i_AdUnit, "")));

    public bool IsReady(string i_AdUnit) => m_IsReady;

    public void Show(string i_AdUnit, string i_Placement = "") => StartRoutine(show(describe(i_AdUnit, i_Placement)));

    private AdInfo describe(string i_AdUnit, string i_Placement) =>
        new(i_AdUnit, m_IsRewarded ? "rewarded" : "interstitial", i_Placement, house.ServiceName);

    private IEnumerator<Wait> load(AdInfo i_Ad)
    {
        yield return Wait.UnscaledSeconds(Math.Max(0f, m_ShownAt + ShortestGap - Clock.UnscaledTime));
        m_IsReady = LoadsToFail == 0;
        LoadsToFail = Math.Max(0, LoadsToFail - 1);
        report(m_IsReady ? eAdEvent.Loaded : eAdEvent.LoadFailed, i_Ad);
    }

    private IEnumerator<Wait> show(AdInfo i_Ad)
    {
        bool canDisplay = m_IsReady && DisplaysToFail == 0;
        DisplaysToFail = Math.Max(0, DisplaysToFail - 1);
        (m_IsReady, m_ShownAt) = (false, Clock.UnscaledTime);
        if (!canDisplay)
        {
            yield return Wait.NextFrame;
            report(eAdEvent.DisplayFailed, i_Ad);
            yield break;
        }

        m_View.Open(house.NextTip, () => report(eAdEvent.Clicked, i_Ad));
        yield return Wait.NextFrame;
        report(eAdEvent.Displayed, i_Ad);
        house.CountImpression(i_Ad);

        // A video ends by itself; an interstitial waits to be closed.
        while (m_View.IsOpen && !(m_IsRewarded && m_View.HasRunOut))
        {
            yield return Wait.NextFrame;
        }

        m_View.Close();
        if (m_IsRewarded && m_View.HasRunOut)
        {
            report(eAdEvent.RewardEarned, i_Ad);
        }

        report(eAdEvent.Hidden, i_Ad);
    }

    // Guarded, so that a listener's exception cannot leave an advert half shown.
    private void report(eAdEvent i_Event, AdInfo i_Ad) => Log.Guard(() => Reported?.Invoke(i_Event, i_Ad), this);
}
