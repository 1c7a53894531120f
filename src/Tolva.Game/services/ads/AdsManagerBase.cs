namespace Tolva.Game.Services;

/// <summary>The game's one way to adverts. Nothing is loaded or shown before <see cref="Initialize"/>, which follows consent.</summary>
[ExecutionOrder(eExecutionOrder.AdsManager)]
public abstract class AdsManagerBase : Singleton<AdsManager>, ISetRefs, IUpdate
{
    public bool EnableBanner = true;
    public bool EnableIntersitial = true;
    public bool EnableRewardVideo = true;

    internal bool m_ShowMediationDebugger;
    internal BannerHandler m_Banner = null!;
    internal InterstitialHandler m_Interstitial = null!;
    internal RewardVideoHandler m_RewardVideo = null!;

    /// <summary>Whether the mediation service has been told to start. It may not be ready yet.</summary>
    public bool IsInit { get; private set; }

    public bool IsBannerVisible => m_Banner is { IsBannerVisible: true };

    public bool IsRewardVideoLoaded => m_RewardVideo.IsRewardVideoLoaded;

    internal static AnalyticsEditor m_Parameters => GameSettings.Instance.Analytics;

    private TMaxHandler[] handlers => field ??= [m_Banner, m_Interstitial, m_RewardVideo];

    public void SetRefs()
    {
        m_Banner ??= SceneObject.GetBelow<BannerHandler>()!;
        m_Interstitial ??= SceneObject.GetBelow<InterstitialHandler>()!;
        m_RewardVideo ??= SceneObject.GetBelow<RewardVideoHandler>()!;
    }

    public override void OnActivate() => Array.ForEach(handlers, static handler => handler.EnableHandler());

    public override void OnDeactivate() => Array.ForEach(handlers, static handler => handler.DisableHandler());

    public void OnUpdate()
    {
        if (IsInit)
        {
            Array.ForEach(handlers, static handler => handler.OnUpdate());
        }
    }

    public void Initialize()
    {
        OutsideServices.Current.Ads.Initialize(m_Parameters.MaxKey, onMediationReady);
        IsInit = true;
    }

    /// <summary>Shows a video if one is ready. The callbacks replace those of any earlier request.</summary>
    /// <param name="i_Success">Runs when the video has been watched. Closing it early runs neither callback.</param>
    /// <param name="i_Failed">
    /// Runs at once if rewarded videos are disabled, when this video cannot be displayed, and whenever a later one fails to load.
    /// </param>
    public eRewardVideoCallResult ShowRewardVideo(eRewardVideoPlacements i_Placement, Action? i_Success, Action? i_Failed) =>
        m_RewardVideo.ShowRewardVideo(i_Placement, i_Success, i_Failed);

    /// <inheritdoc cref="InterstitialHandler.TryShowInterstitial"/>
    public bool TryShowInterstitial(string i_Placement) => m_Interstitial.TryShowInterstitial(i_Placement);

    public void ShowBanner() => m_Banner.ShowBanner();

    public void HideBanner() => m_Banner.HideBanner();

    private void onMediationReady()
    {
        Array.ForEach(handlers, static handler => handler.Initialize());
        if (m_ShowMediationDebugger)
        {
            OutsideServices.Current.Ads.ShowDebugger();
        }
    }
}
