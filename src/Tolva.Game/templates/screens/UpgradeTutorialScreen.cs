/*
 * Builds the overlay that points out the upgrade button and explains it in a dialog. Four dark
 * bands surround a spotlight node and leave its inside clear, while a rim and a tapping hand mark
 * the spot. Build creates the screen first, because the parts hand themselves to its fields as
 * they are made.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>Darkens the garage but for its upgrade button.</summary>
internal static class UpgradeTutorialScreen
{
    private const string Advice = "Spend your coins on upgrades. Each makes your vehicle faster and steadier.";

    /// <summary>From the button to beyond the edge of any window.</summary>
    private const float Far = 4000f;

    public static SceneObject Build()
    {
        var screen = new Screen_UpgradeTutorial();
        // Negative borders put the rim slightly outside the pointer's rect. The hand hangs from
        // the bottom right corner, so it follows when the pointer is resized.
        SceneObject pointer = Node("Pointer").Holding(
            Rim(Palette.Gold).Stretched(Borders.All(-Gap.Tiny)),
            Icon("hand", 84f).Anchored(Anchor.BottomRight, Gap.Medium, -56f).Pivoted(Anchor.Center).Turned(0f, 0f, 20f).With(new AnchorMover
            {
                // Taps towards the button, over and over.
                FinalPosition = new Vector3(-14f, 16f, 0f),
                IsRelative = true,
                PlayOnEnable = true,
                Duration = 0.45f,
                Ease = Ease.InOutSine,
                LoopCount = Tween.Endless,
                LoopType = LoopKind.BackAndForth,
            }));
        // The screen gets the pointer's rect and can so place rim and hand together.
        screen.m_Secondary = pointer.Rect();
        // The full backdrop starts inactive, as with it on the spotlight would be dark too. The
        // spotlight starts with no size; the bands are tied to its edges and so follow it when it
        // grows. The top and bottom bands also cover the corners, and the side bands keep to the
        // spotlight's height, so none overlap.
        return Frame(
            Backdrop(Palette.Dim).As(out screen.m_Shade).Inactive(),
            Node("Spotlight").Sized(0f, 0f).With(new Spotlight(), out screen.m_SelectButton).Holding(
                shade(Anchor.TopLeft, Anchor.TopRight, new Borders(-Far, -Far, -Far, 0f)),
                shade(Anchor.BottomLeft, Anchor.BottomRight, new Borders(-Far, 0f, -Far, -Far)),
                shade(Anchor.BottomLeft, Anchor.TopLeft, new Borders(-Far, 0f, 0f, 0f)),
                shade(Anchor.BottomRight, Anchor.TopRight, new Borders(0f, 0f, -Far, 0f))),
            pointer,
            Dialog("UPGRADE!", 520f, 350f, Column(
                "Rows",
                Gap.Medium,
                Row("Gains", Gap.Large, Icon("speed", 64f), Icon("grip", 64f), Icon("stability", 64f), Icon("tilt", 64f)).Tall(72f),
                Text("Advice", Advice, TextStyle.Prose.Wrapped).Tall(76f),
                Button("Close", eTone.Green, "GOT IT", "check").OnKeys(Key.Enter, Key.Escape)
                    .With(new BasicButton(), out screen.m_CloseButton))))
        .AsScreen(screen);
    }

    /// <summary>
    /// Stretches a band between two corners of the spotlight. A border of -Far pushes that side
    /// 4000 outwards and 0 keeps it on the edge: the top band starts at the top edge and reaches
    /// up, left and right.
    /// </summary>
    private static SceneObject shade(Vector2 i_Min, Vector2 i_Max, Borders i_Reach) =>
        Node("Shade").Spanning(i_Min, i_Max, i_Reach).With(new Image { Color = Palette.Dim });
}
