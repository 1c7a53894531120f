namespace Tolva.Game.Services;

/// <summary>Tells those who make room for the banner when it comes and goes.</summary>
public static class IMAXBanner
{
    public static event Action? OnBannerShown;

    public static event Action? OnBannerHidden;

    public static event Action? OnBannerDestroyed;

    internal static void RaiseShown() => OnBannerShown?.Invoke();

    internal static void RaiseHidden() => OnBannerHidden?.Invoke();

    internal static void RaiseDestroyed() => OnBannerDestroyed?.Invoke();
}
