using Tolva.Game.Levels;
using Tolva.Game.Races;

namespace Tolva.Game.Services;

/// <summary>The game's own adverts: driving tips, which need no network and earn nothing.</summary>
public sealed class HouseAds : Component, IAdMediation
{
    internal HouseBanner m_Banner = null!;
    internal HouseFullScreenAds m_Interstitial = null!;
    internal HouseFullScreenAds m_Rewarded = null!;

    private static readonly DrivingTip s_NoTip = new();

    private int m_TipsShown;

    public event Action<AdInfo>? RevenuePaid;

    public string ServiceName => "house";

    /// <summary>The region of the user's locale; empty if it names none.</summary>
    public string CountryCode => GameLoop.Current.Options.Locale.Split('-').ElementAtOrDefault(1) ?? "";

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public IBannerAds Banner => m_Banner;

    public IFullScreenAds Interstitial => m_Interstitial;

    public IFullScreenAds Rewarded => m_Rewarded;

    public void Initialize(string i_Key, Action i_WhenReady) => CallAfter(0f, i_WhenReady);

    public void ShowDebugger() => Log.Message(
        $"House adverts: {DrivingTips.Instance.Tips.Length} tips, consent {HasUserConsent}, do not sell {DoNotSell}.");

    /// <summary>
    /// The tips come in turn, across all formats: in the menus all of them, and in a race those of its level. Drawing lots would
    /// disturb the chance of a race. With no tip at all an advert shows a blank one, which check refuses to ship.
    /// </summary>
    internal DrivingTip NextTip()
    {
        DrivingTip[] tips = RaceManager.Instance.State == eRaceState.Menus
            ? DrivingTips.Instance.Tips
            : DrivingTips.Instance.For(LevelManager.Instance.SelectedLevel);
        return tips.Length > 0 ? tips[m_TipsShown++ % tips.Length] : s_NoTip;
    }

    internal void CountImpression(AdInfo i_Ad) => RevenuePaid?.Invoke(i_Ad);
}
