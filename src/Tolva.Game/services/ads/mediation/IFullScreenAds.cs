namespace Tolva.Game.Services;

/// <summary>Interstitials or rewarded videos. Each advert is loaded, shown once, and then gone.</summary>
public interface IFullScreenAds
{
    event Action<eAdEvent, AdInfo>? Reported;

    void Load(string i_AdUnit);

    bool IsReady(string i_AdUnit);

    void Show(string i_AdUnit, string i_Placement = "");
}
