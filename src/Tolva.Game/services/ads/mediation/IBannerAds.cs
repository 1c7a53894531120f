namespace Tolva.Game.Services;

public interface IBannerAds
{
    /// <summary>Makes a banner that is hidden until <see cref="Show"/>.</summary>
    void Create(string i_AdUnit, BannerOptions i_Options);

    void Show(string i_AdUnit);

    void Hide(string i_AdUnit);

    void Destroy(string i_AdUnit);
}
