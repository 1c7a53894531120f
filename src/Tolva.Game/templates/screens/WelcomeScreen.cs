/*
 * Builds the main menu from a badge, a logo, a row of tiles, the level caption and the play
 * button, inside the safe panel. The parts sit along the edges, and those that need run-time data
 * get a component of their own, such as LevelCaption for the two caption labels. Play is public,
 * so the same button can be built for other screens.
 */
using Tolva.Game.Screens;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The main menu. Its middle is left to the vehicle, which is turned by dragging there.</summary>
internal static class WelcomeScreen
{
    /// <summary>
    /// The caption stands on the play button: Gap.Large below it, 120 for its height and Gap.Small
    /// between. Change the button's height and this sum must follow.
    /// </summary>
    public static SceneObject Build() => Frame(SafePanel(
        ProfileScreens.Badge(),
        Picture("Logo", "brand/logo", 330f, 220f).Anchored(Anchor.Top, 0f, -Gap.Small),
        tiles(),
        caption().Anchored(Anchor.BottomRight, -Gap.Large, Gap.Large + 120f + Gap.Small),
        Play().Anchored(Anchor.BottomRight, -Gap.Large, Gap.Large)))
    .AsScreen(new Screen_Welcome { m_HideOnReset = false });

    /// <summary>The big button that starts a race on the selected level. Enter presses it.</summary>
    public static SceneObject Play() => Button("Play", eTone.Green, "PLAY", "play", TextStyle.Hero with { Size = 56f })
        .Sized(320f, 120f).OnKeys(Key.Enter).With(new BasicButton(), new PlayButton());

    /// <summary>
    /// The width is that of three tiles and the two gaps between them, so a fourth tile needs a new
    /// sum. The store tile calls With twice because StoreButton needs the BasicButton that the
    /// first call hands out.
    /// </summary>
    private static SceneObject tiles() => Row(
        "Tiles",
        Gap.Small,
        TileButton("Garage", eTone.Blue, "GARAGE", "garage").Holding(Dot().As(out SceneObject dot))
            .With(new BasicButton(), new GarageButton { m_Notification = dot }),
        TileButton("Map", eTone.Blue, "MAP", "map").With(new BasicButton(), new OpenMapButton()),
        TileButton("Store", eTone.Yellow, "COINS", "coins").With(new BasicButton(), out BasicButton store)
            .With(new StoreButton { m_Button = store }))
    .Sized(3f * TileWidth + 2f * Gap.Small, 120f).Anchored(Anchor.BottomLeft, Gap.Large, Gap.Large);

    /// <summary>
    /// Both labels start empty and are set by the time LevelCaption is created, since the column is
    /// built first.
    /// </summary>
    private static SceneObject caption() => Chip("Level").Sized(320f, 68f)
        .Holding(Column(
            "Lines",
            0f,
            Text("Number", "", TextStyle.Body.Gold, out Label number),
            Text("Name", "", TextStyle.Prose with { Size = 20f }, out Label name)).Stretched(Borders.All(Gap.Small)))
        .With(new LevelCaption { m_Number = number, m_Name = name });
}
