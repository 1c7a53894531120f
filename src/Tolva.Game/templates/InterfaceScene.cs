using Tolva.Game.Services;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The interface's part of the main scene: the HUD, and over it the screens.</summary>
internal static class InterfaceScene
{
    public static SceneObject Build() => Node("Interface").Holding(
        hud(),
        FlyingCoins.Manager(),
        Node("Notices").With(new Canvas { SortOrder = CanvasOrder.Notices }).Holding(Kit.LinkProblem(out LinkNotice links)),
        Node("Screens").With(new Canvas { SortOrder = CanvasOrder.Screens }, new ForceCanvasRenderCameraSpace(), new MenuScreenRefs())
            .Holding(screens(links)));

    /// <summary>Every screen, inactive. A later one is drawn over an earlier one.</summary>
    /// <param name="i_Links">The notice of links that did not open, for the screens that close as they open one.</param>
    private static SceneObject[] screens(LinkNotice i_Links) =>
    [
        // The menus.
        WelcomeScreen.Build(),
        MapScreen.Build(),
        GarageScreen.Build(),

        // The race.
        GameplayScreen.Build(),
        RaceDialogs.NoFuel(),

        // Its results.
        ResultScreens.Completed(),
        ReviveScreen.Build(),
        ResultScreens.Failed(),
        MapUnlockedScreen.Build(),

        // Under the top bar, into which its coins fly.
        OfferScreen.Build(),

        .. layer(
            CanvasOrder.Dialogs,
            TiltTutorialScreen.Build(),
            RaceDialogs.Pause(),
            UpgradeTutorialScreen.Build(),
            ProfileScreens.Profile(),
            ProfileScreens.InputName(),
            SettingsScreen.Build(),
            RateUsScreen.Build(i_Links),
            ConsentTemplates.Screen()),
        .. layer(
            CanvasOrder.Covers,
            StartUpScreens.Splash(),
            StartUpScreens.Logo(),
            TransitionScreen.Build()),
    ];

    private static SceneObject hud() => Node("HUD")
        .With(new Canvas { SortOrder = CanvasOrder.Hud }, new FadeGroup())
        .Holding(
            Node("Input").Stretched().With(new Image { Color = Color.Clear }, new BasicButton()),
            Kit.Text("LEVEL ID", "", TextStyle.Title).Along(Anchor.Top, 80f).Inactive(),
            topBar(out SceneObject settings))
        .With(new HUDManager { m_SettingsButton = settings });

    private static SceneObject topBar(out SceneObject o_Settings) => Node("Top Bar").Stretched()
        .With(new Canvas { SortOrder = CanvasOrder.TopBar })
        .Holding(FlyingCoins.UniversalSender(), Kit.SafePanel(SettingsScreen.Opener().As(out o_Settings), CoinCounter.Build()));

    private static IEnumerable<SceneObject> layer(int i_Order, params SceneObject[] i_Screens) =>
        i_Screens.Select(screen => screen.With(new Canvas { SortOrder = i_Order }));
}
