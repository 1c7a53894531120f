/*
 * Builds the level map: a scrolling road, and beside it a sheet made of a heading, facts and a
 * foot. Build creates one Screen_Map and one LevelDetails and passes them to the private builders,
 * which fill their fields with the nodes, labels and buttons made on the way. Road and foot write
 * to the screen, heading and facts to the details. AsScreen wraps the tree at the end, when those
 * fields are set.
 */
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The levels climb a road on the left. Beside it stands all about the previewed one, before the picture of its world.</summary>
internal static class MapScreen
{
    /// <summary>
    /// Keeps a column one bar height wide free at the left edge, with a margin on either side of
    /// it, before the road begins.
    /// </summary>
    private const float RoadLeft = Gap.Large + Chrome.BarHeight + Gap.Medium;
    private const float RoadWidth = 300f;
    private const float SheetWidth = 828f;
    /// <summary>
    /// Of the sheet's 636 units the facts get 636 - 128 - 120 = 388, less Gap.Medium, so a taller
    /// foot takes its height from them.
    /// </summary>
    private const float FootHeight = 120f;

    public static SceneObject Build()
    {
        // The scroll waits 0.3 seconds and then runs for 0.7, so it comes to rest after 1 second.
        var screen = new Screen_Map
        {
            m_HideOnReset = false,
            m_ScrollTween = { Duration = 0.7f, Ease = Ease.OutCubic, Delay = 0.3f },
            m_Offset = 0.08f,
        };
        var details = new LevelDetails();
        return Frame(
            Backdrop(Palette.Well),
            Backdrop(WorldArt.Daylight(default), out details.m_BG),
            SafePanel(
                road(screen).Along(Anchor.Left, RoadWidth, new Borders(RoadLeft, 0f, 0f, 0f)),
                Node("Beside").Stretched(new Borders(RoadLeft + RoadWidth, Gap.Large, 0f, Chrome.AboveBanner)).Holding(
                    Node("Sheet").Sized(SheetWidth, 636f).With(details).Holding(
                        heading(details).Sized(380f, 116f).Anchored(Anchor.TopLeft),
                        facts(details).Stretched(new Borders(0f, 128f, 0f, FootHeight + Gap.Medium)),
                        foot(screen).Along(Anchor.Bottom, FootHeight))),
                BackButton().With(new BasicButton(), out screen.m_CloseButton)))
        .AsScreen(screen);
    }

    private static SceneObject road(Screen_Map i_Screen)
    {
        // The column starts empty and with no height. FitsHeight takes the height from its items,
        // and since it lies along the bottom edge it grows upwards.
        SceneObject levels = Node("Levels").Along(Anchor.Bottom, 0f)
            .With(new ColumnLayout { FitsHeight = true, Padding = Borders.Symmetric(0f, Gap.Medium) });
        // The screen and the scroll view must be given the same column. The kerbs stay outside it,
        // so they do not scroll with the levels.
        i_Screen.m_Content = levels.Rect();
        return Node("Road")
            .With(new Image { Color = Palette.Ink })
            .With(new ScrollView { Content = levels.Rect() }, out i_Screen.m_Scroll)
            .Holding(kerb(Anchor.Left), kerb(Anchor.Right), levels);
    }

    private static SceneObject kerb(Vector2 i_Side) =>
        Node("Kerb").Along(i_Side, Gap.Tiny, Borders.Symmetric(6f, 0f)).With(new Image { Color = Palette.Mist.WithAlpha(0.5f) });

    private static SceneObject heading(LevelDetails i_Details)
    {
        SceneObject heading = Card("Heading", Palette.Panel).Holding(
            Text("Level", "", TextStyle.Hero with { Size = 54f }, out i_Details.m_LevelID).Along(Anchor.Top, 76f),
            WorldArt.ForEachWorld(world => Text("World", WorldArt.Title(world), TextStyle.Body.Gold), out GenericSelector worlds)
                .Along(Anchor.Bottom, 32f, Borders.All(Gap.Medium)));
        i_Details.m_Selectors = [worlds];
        return heading;
    }

    /// <summary>
    /// The record and the padlock fill the same well. The padlock comes second, so it lies over the
    /// record while it is shown.
    /// </summary>
    private static SceneObject facts(LevelDetails i_Details)
    {
        SceneObject facts = Panel("Facts").Holding(Row(
            "Columns",
            Gap.Medium,
            Column(
                "Details",
                Gap.Small,
                Figure("Distance", "flag", "DISTANCE", TextStyle.Heading, out i_Details.m_Distance),
                Figure("Best", "star", "BEST", TextStyle.Heading.Gold, out i_Details.m_BestTime),
                Well("Record").Stretched().Growing().Holding(record(i_Details).As(out SceneObject entrance), padlock(i_Details)))
                .Growing(0.78f),
            LeaderboardPanel.Build(out _).Growing())
            .Stretched(new Borders(Gap.Large, Gap.Large, Gap.Large, Gap.Large + Gap.Small)));
        // The root is the record's holder, the node that pops up, and not the whole panel.
        i_Details.m_Roots = [entrance];
        return facts;
    }

    private static SceneObject record(LevelDetails i_Details)
    {
        // Made into an array at once because it is read twice below, for the selector's data and
        // for the children. A lazy query would build the nodes anew on the second reading, and the
        // selector would then hold nodes that are not in the tree.
        SceneObject[] vehicles = [.. GameConfig.Instance.Shops.Vehicle.Vehicles.Select(recordHolder)];
        i_Details.m_VehicleSelectors = new VehicleSelector
        {
            m_Data = [.. vehicles.Select(vehicle => new VehicleSelector.SelectorData(vehicle.Name, vehicle))],
        };
        return Node("Holder").Stretched(Borders.All(Gap.Small)).PoppingUp().Holding(
            Node("Vehicles").Stretched().With(i_Details.m_VehicleSelectors).Holding(vehicles),
            captioned("No Vehicle", Icon("clock", 88f), "NO RECORD YET").As(out i_Details.m_NoVehicle));
    }

    /// <summary>
    /// Prefers the map icon and falls back to the shop icon when the first is null. The node takes
    /// the vehicle's name, which record then uses as the selector's key, so the two must stay
    /// alike.
    /// </summary>
    private static SceneObject recordHolder(VehicleItemData i_Vehicle)
    {
        SceneObject picture = Slot("Picture", 240f, 130f, out Image image);
        image.Show(i_Vehicle.GetData().MapIcon ?? i_Vehicle.ShopIcon);
        return captioned(i_Vehicle.Name, picture, $"SET WITH THE {i_Vehicle.Name.ToUpperInvariant()}");
    }

    /// <summary>
    /// The picture sits Gap.Medium above the centre to make room for the caption, which takes the
    /// lowest 36 units.
    /// </summary>
    private static SceneObject captioned(string i_Name, SceneObject i_Picture, string i_Caption) => Node(i_Name).Stretched().Holding(
        i_Picture.Anchored(Anchor.Center, 0f, Gap.Medium),
        Text("Caption", i_Caption, TextStyle.Caption).Along(Anchor.Bottom, 36f));

    private static SceneObject padlock(LevelDetails i_Details) => Well("Locked").Stretched().As(out i_Details.m_LockedRoot).Holding(
        Icon("lock", 84f).Anchored(Anchor.Top, 0f, -Gap.Medium),
        Column(
            "Rule",
            0f,
            Text("Task", "", TextStyle.Heading with { Size = 28f }, out i_Details.m_UnlockText),
            Text("Condition", "", TextStyle.Body.Gold, out i_Details.m_UnlockCondition))
            .Along(Anchor.Bottom, 72f, Borders.All(Gap.Medium)));

    /// <summary>
    /// The middle card is stretched between its neighbours: its insets leave the garage tile's
    /// width on the left and 336 units for the play button on the right. Change them together with
    /// either button's width.
    /// </summary>
    private static SceneObject foot(Screen_Map i_Screen) => Node("Foot").Holding(
        TileButton("Garage", eTone.Blue, "GARAGE", "garage").Anchored(Anchor.Left).With(new BasicButton(), out i_Screen.m_GarageButton),
        resultToBeat().Stretched(new Borders(TileWidth + Gap.Medium, Gap.Medium, 336f, Gap.Medium)),
        WelcomeScreen.Play().Anchored(Anchor.Right));

    /// <summary>Beside the play button, because both stay with the selected level while a locked one is previewed.</summary>
    private static SceneObject resultToBeat()
    {
        // The clock and the vehicle share one strip 92 units wide, as m_Empty and m_Icon, so they
        // are meant to be seen in turn. The words start at 100, which is 8 units past the strip.
        var viewer = new LevelStatViewer();
        return Card("To Beat", Palette.Panel).With(viewer).Holding(
            Node("Root").Stretched(Borders.Symmetric(Gap.Huge, Gap.Small)).As(out viewer.m_Root).Holding(
                Node("Picture").Along(Anchor.Left, 92f).Holding(
                    Icon("clock", 56f).As(out viewer.m_Empty),
                    Slot("Vehicle", 92f, 68f, out viewer.m_Icon)),
                Column(
                    "Words",
                    0f,
                    Text("Caption", "YOUR BEST", TextStyle.Caption),
                    Text("Time", "", TextStyle.Heading, out viewer.m_Time))
                    .Stretched(new Borders(100f, 0f, 0f, 0f))));
    }
}
