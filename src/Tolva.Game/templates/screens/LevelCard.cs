/*
 * Builds one level's stop for the map: a card that is a button, set over a stretch of centre line,
 * with a LevelItem on the outer node. The locked and the unlocked content lie as two layers in the
 * same card, and LevelItem gets a reference to each, along with the labels, picture and marks. It
 * is created before the tree, so that the tree can fill its fields while being built.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>One stop on the map's road: a postcard of the level's world.</summary>
internal static class LevelCard
{
    private const float Width = 248f;
    /// <summary>
    /// The stop is taller than the card by Gap.Large, and the centre line spans the whole stop, so
    /// the line shows beyond the card.
    /// </summary>
    private const float Height = 100f;

    /// <summary>
    /// Both labels go into m_LevelID, the number from the unlocked layer and the title from the
    /// locked one, so whichever layer is seen has its own text.
    /// </summary>
    public static SceneObject Build()
    {
        var item = new LevelItem();
        SceneObject stop = Node("Level Item").Sized(Width, Height + Gap.Large).Pivoted(Anchor.Top).With(item).Holding(
            Node("Centre Line").Spanning(Anchor.Bottom, Anchor.Top).Sized(Gap.Small, 0f).With(new Image { Color = Palette.Gold }),
            Node("Card").Sized(Width, Height).As(out item.m_Root).With(new BasicButton(), out item.m_Button)
                .With(new ButtonAudioComponent(), new ButtonHapticComponent())
                .Holding(
                    Plate("Ground", Palette.Well).Stretched(Borders.All(Gap.Tiny)),
                    Backdrop(WorldArt.Daylight(default), out Image picture).Stretched(Borders.All(6f)),
                    Node("Unlocked").Stretched().As(out item.m_Unlocked).Holding(
                        Medallion(
                            68f,
                            Palette.Blue,
                            Picture("Chosen", "ui/disc", 62f, 62f).Tinted(Palette.Green).As(out SceneObject chosen),
                            Text("Number", "", TextStyle.Title with { Size = 36f }, out Label number))
                            .Anchored(Anchor.Left, Gap.Medium)),
                    Plate("Locked", Palette.Ink.WithAlpha(0.62f)).Stretched(Borders.All(Gap.Tiny)).As(out item.m_Locked).Holding(
                        Icon("lock", 52f).Anchored(Anchor.Left, Gap.Large),
                        Text("Title", "", TextStyle.Heading.Left, out Label title).Stretched(new Borders(88f, 0f, Gap.Medium, 0f))),
                    Rim(Palette.Panel),
                    Rim(Palette.Gold).Stretched(Borders.All(-2f)).As(out SceneObject previewed),
                    Icon("flag", 56f).Anchored(Anchor.Right, -Gap.Medium).Pivoted(Anchor.Center).Pulsing().As(out SceneObject flag)));
        (item.m_Self, item.m_Selected, item.m_IsPreviewed) = (stop.Rect(), [chosen, flag], [previewed]);
        (item.m_LevelID, item.m_Backgrounds) = ([number, title], [picture]);
        return stop;
    }
}
