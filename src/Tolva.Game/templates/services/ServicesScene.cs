using Tolva.Game.Services;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The main scene's adverts, analytics and prompts. An unattended run gets only the videos that it asks for.</summary>
internal static class ServicesScene
{
    private static bool mayInterrupt => !GameLoop.Current.Options.IsUnattended;

    public static SceneObject Build() => Node("Services").Holding(
        Node(nameof(NetworkManager)).With(new NetworkManager()),
        adsManager(),
        HouseAdTemplates.Build(),
        analyticsManager(),
        Node(nameof(AppIdentity)).With(new AppIdentity()),
        ConsentTemplates.Platform(),
        Node(nameof(RateUsManager)).With(new RateUsManager { IsEnabled = mayInterrupt }));

    // It wakes after the PlayTimeProvider, so that a race's time is known when its end is reported.
    private static SceneObject analyticsManager() => Node(nameof(AnalyticsManager)).With(new AnalyticsManager()).Holding(
        Node("Events").With(new AppMetricaModule()),
        Node("Attribution").With(new AppsFlyerModule()),
        Node("Social").With(new FacebookModule()));

    private static SceneObject adsManager() => Node(nameof(AdsManager))
        .With(new AdsManager { EnableBanner = mayInterrupt, EnableIntersitial = mayInterrupt })
        .Holding(
            Node("Banner").With(new MAXBanner(), new BannerHandler()),
            Node("Interstitial").With(new MAXIntersitial(), new InterstitialHandler()),
            Node("Reward Video").With(new MAXRewardVideo(), new RewardVideoHandler()));
}
