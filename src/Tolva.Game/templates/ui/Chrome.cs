namespace Tolva.Game.Templates;

/// <summary>The room taken by what shows over the screens: the coins and settings top right, and the advert banner bottom centre.</summary>
internal static class Chrome
{
    /// <summary>The height of the things along the top edge, which stand <see cref="Gap.Large"/> from it.</summary>
    public const float BarHeight = 64f;

    public const float CoinCounterWidth = 190f;

    /// <summary>From the right edge of the window to the left of the settings button, which stands left of the coin counter.</summary>
    public const float TopRightWidth = Gap.Large + CoinCounterWidth + Gap.Medium + BarHeight;

    public const float BannerWidth = 460f;
    public const float BannerHeight = 44f;

    /// <summary>The lowest that anything in the middle of the window may reach.</summary>
    public const float AboveBanner = BannerHeight + Gap.Medium;
}
