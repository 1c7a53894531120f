namespace Tolva.Game.Services;

/// <summary>A source of adverts. It answers on the main thread, and never within the call that asked.</summary>
public interface IAdMediation
{
    /// <summary>When an advert of any format has earned something.</summary>
    event Action<AdInfo>? RevenuePaid;

    string ServiceName { get; }

    string CountryCode { get; }

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    void Initialize(string i_Key, Action i_WhenReady);

    void ShowDebugger();
}
