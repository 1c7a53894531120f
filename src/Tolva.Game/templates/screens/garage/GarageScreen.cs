/*
 * Builds the garage screen. Build creates the screen and one VehicleDetails, which sits on the
 * node of both panels; about and performance fill its fields as they make their parts. Looks that
 * exclude one another share the strip at the foot of a panel and are switched at run time. Vehicle
 * cards, title, navigation buttons and purchase effects complete the frame.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The garage: cards along the bottom, a panel on either side, and between them nothing but the vehicle.</summary>
internal static class GarageScreen
{
    /// <summary>
    /// Also sets the width of the Map button, which lines up with the left panel.
    /// </summary>
    private const float PanelWidth = 304f;
    private const float PanelHeight = 380f;

    /// <summary>From the middle of the window to the middle of the room between the top bar and the cards.</summary>
    private const float PanelRise = 66f;

    /// <summary>In a wider window the panels stay this close together, near the vehicle and the cards.</summary>
    private const float Width = 1280f - 2f * Gap.Large;

    public static SceneObject Build()
    {
        var screen = new Screen_VehicleShop();
        // Shared by both panels, so it must be the same object in the two calls below.
        var details = new VehicleDetails();
        // The Map button starts after the back button and ends at Gap.Large + PanelWidth from the
        // left. In a window 1280 wide the left panel starts at Gap.Large, so their right edges
        // meet.
        return Frame(
            Node("Panels").Sized(Width, PanelHeight).Anchored(Anchor.Center, 0f, PanelRise).With(details).Holding(
                panel("About", Anchor.Left, about(details)),
                panel("Performance", Anchor.Right, performance(details))),
            VehicleCards.Strip(),
            Node("Title").Sized(420f, 84f).Anchored(Anchor.Top, 0f, -Gap.Medium).Pivoted(Anchor.Center).PoppingUp()
                .Holding(Ribbon("", 420f, out screen.m_Title)).As(out screen.m_TitleRoot),
            BackButton().With(new BasicButton(), out screen.m_CloseButton),
            Button("Map", eTone.Green, "MAP", "map").Sized(PanelWidth - Chrome.BarHeight - Gap.Medium, Chrome.BarHeight)
                .Anchored(Anchor.TopLeft, Gap.Large + Chrome.BarHeight + Gap.Medium, -Gap.Large)
                .OnKeys(Key.Enter).With(new BasicButton(), new OpenMapButton()),
            effects())
        .AsScreen(screen);
    }

    /// <summary>
    /// The side is an anchor within the Panels node, so the two panels stand at its ends and not at
    /// those of the window.
    /// </summary>
    private static SceneObject panel(string i_Name, Vector2 i_Side, SceneObject[] i_Content) =>
        Panel(i_Name).Sized(PanelWidth, PanelHeight).Anchored(i_Side).Holding(
            Node("Content").Stretched(new Borders(Gap.Medium, Gap.Medium, Gap.Medium, Gap.Large)).Holding(i_Content));

    /// <summary>
    /// The tag takes the top 52 and the description starts at 60. "In Use" and the action button
    /// have the same height and place, so one must be hidden while the other shows. The unlock
    /// button sits just above them.
    /// </summary>
    private static SceneObject[] about(VehicleDetails i_Details) =>
    [
        RarityArt.ForEachRarity(
            rarity => Well("Tag").Stretched().Holding(
                Text("Label", rarity.ToString().ToUpperInvariant(), TextStyle.Heading with { Color = RarityArt.ColorOf(rarity) })),
            out i_Details.m_Rarity).Along(Anchor.Top, 52f),
        Text("Description", "", TextStyle.Prose.Wrapped with { Size = 22f }, out i_Details.m_Description)
            .Along(Anchor.Top, 116f, new Borders(Gap.Tiny, 60f, Gap.Tiny, 0f)),
        status("In Use", "check", "EQUIPPED").As(out i_Details.m_InUse),
        GarageButtons.Unlock().Anchored(Anchor.Bottom, 0f, GarageButtons.Height + Gap.Tiny),
        GarageButtons.Action().Anchored(Anchor.Bottom),
    ];

    /// <summary>
    /// Maxed, Locked and the upgrade button share the bottom strip, one to be shown at a time. The
    /// bars fill what is left: from below the stars, 44 high, to a small gap above the strip.
    /// </summary>
    private static SceneObject[] performance(VehicleDetails i_Details) =>
    [
        VehicleCards.Stars(38f, out i_Details.m_Stars).Along(Anchor.Top, 44f),
        StatBars.Build().Stretched(new Borders(0f, 44f + Gap.Tiny, 0f, GarageButtons.Height + Gap.Small)),
        status("Maxed", "trophy", "MAXED").As(out i_Details.m_Maxed),
        status("Locked", "lock", "LOCKED").As(out i_Details.m_Locked),
        GarageButtons.Upgrade().Anchored(Anchor.Bottom),
    ];

    /// <summary>
    /// As tall as the garage buttons, so that it can take the place of one without moving anything.
    /// </summary>
    private static SceneObject status(string i_Name, string i_Icon, string i_Text) =>
        Well(i_Name).Along(Anchor.Bottom, GarageButtons.Height).Holding(
            Row("Row", Gap.Small, Icon(i_Icon, 36f), Word("Label", i_Text, TextStyle.Body with { Color = Palette.Mist }, out _)));

    /// <summary>
    /// The sparkles burst from the height of the panels' middle, as both use PanelRise. The
    /// emitters are handed to PurchaseEffects, which sits on their parent.
    /// </summary>
    private static SceneObject effects() => Node("Effects").Stretched()
        .Holding(
            ResultScreens.Confetti(out ParticleEmitter[] poppers),
            Node("Sparkles").Sized(0f, 0f).Anchored(Anchor.Center, 0f, PanelRise).With(sparkles(), out ParticleEmitter stars))
        .With(new PurchaseEffects { m_Confetti = poppers, m_Sparkles = stars });

    /// <summary>
    /// One burst of 22 stars that waits to be started, since it neither plays on activation nor
    /// loops. Stars stay white for 65% of their life and then fade: one that lives a second starts
    /// to fade at 0.65. Unscaled time keeps it moving when game time is slowed or paused.
    /// </summary>
    private static ParticleEmitter sparkles() => new()
    {
        Sprite = Sprite.Named("icons/star"),
        PlaysOnActivate = false,
        IsLooping = false,
        UsesUnscaledTime = true,
        Bursts = [new Burst(22)],
        Shape = EmitterShape.Cone(Vector3.UnitY, 100f),
        ColorOverLife = new((0.65f, Color.White), (1f, Color.White.WithAlpha(0f))),
        StartLifetime = (0.6f, 1f),
        StartSpeed = (600f, 1300f),
        StartSize = (20f, 44f),
        StartAngle = (0f, 360f),
        Spin = (-240f, 240f),
        Gravity = 300f,
        Drag = 4f,
    };
}
