/*
 * Builds the dialog that offers to continue a failed level, as one tree of nodes driven by
 * Screen_LevelFailedWithRevive. The level text and the timer text are created empty, so their
 * words must come at run time.
 */
using Tolva.Game.Screens;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

internal static class ReviveScreen
{
    private const float DialSize = 170f;

    /// <summary>
    /// Enter and Escape both press NO THANKS, so no key is bound here to reviving. The bottom
    /// border of 88 lifts the revive button clear of the other, which sits on the same edge.
    /// </summary>
    public static SceneObject Build() => DimmedFrame(
        Dialog(
            "CONTINUE?",
            480f,
            500f,
            Text("LEVEL ID", "", TextStyle.Heading).Along(Anchor.Top, 40f),
            dial().Anchored(Anchor.Top, 0f, -52f),
            Button("Revive Button", eTone.Purple, "REVIVE", "heart").Along(Anchor.Bottom, ButtonHeight, new Borders(0f, 0f, 0f, 88f))
                .With(new BasicButton()),
            Button("No Thanks Button", eTone.Grey, "NO THANKS").Along(Anchor.Bottom, ButtonHeight)
                .Sounding("Back").OnKeys(Key.Enter, Key.Escape).With(new FadeGroup(), new FadeAnimButton())))
    .AsScreen(new Screen_LevelFailedWithRevive());

    /// <summary>
    /// The yellow ring is inset in the disc and fills clockwise. The timer text shrinks from 1.35
    /// times its size to its normal size in 0.3 seconds.
    /// </summary>
    private static SceneObject dial() => Picture("Dial", "ui/disc", DialSize, DialSize).Tinted(Palette.Well).Holding(
        Tree.Node("Filler").Stretched(Borders.All(Gap.Small))
            .With(new Image { Sprite = Sprite.Named("ui/ring"), Color = Palette.Yellow, Fill = ImageFill.Clockwise }),
        Text("Timer", "", TextStyle.Hero).With(new Scaler
        {
            SetInitialScaleStart = true,
            InitialScale = new Vector3(1.35f),
            FinalScale = Vector3.One,
            Duration = 0.3f,
            Ease = Ease.OutQuad,
        }));
}
