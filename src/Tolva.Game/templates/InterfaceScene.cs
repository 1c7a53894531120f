using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The interface's part of the main scene: the HUD, and over it the screens.</summary>
internal static class InterfaceScene
{
    private const int HudOrder = 0;
    private const int ScreensOrder = 10;

    public static SceneObject Build() => Node("Interface").Holding(
        hud(),
        Node("Screens").With(new Canvas { SortOrder = ScreensOrder }, new ForceCanvasRenderCameraSpace(), new MenuScreenRefs())
            .Holding(screens()));

    /// <summary>Every screen, inactive. A later one is drawn over an earlier one.</summary>
    private static SceneObject[] screens() =>
    [
    ];

    private static SceneObject hud() => Node("HUD").With(new Canvas { SortOrder = HudOrder }, new CanvasGroup(), new HUDManager()).Holding(
        Node("Input").Stretched().With(new Image { Color = Color.Clear }, new BasicButton()),
        Node("LEVEL ID").Along(Anchor.Top, 80f).With(new Label { Size = 40f, OutlineWidth = 0.08f }).Inactive());
}
