/*
 * Builds the node tree that a player sees while racing, sets it in a safe panel and wraps it as a
 * screen. The private builders return one part each and wire its component to the images and
 * labels it drives, often through out variables. Chained calls run from left to right, so a
 * variable filled in Holding can be used by a later With, but not by an earlier one.
 */
using Tolva.Game.Races;
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The race display along the top edge, and a pedal in each lower corner.</summary>
internal static class GameplayScreen
{
    private const float PedalSize = 190f;

    /// <summary>Seconds for which a stunt's name is seen whole, and then fades out.</summary>
    private const float StuntShown = 1.1f;

    /// <summary>
    /// Follows the 1.1 seconds of StuntShown, so a name is gone after 1.45 seconds.
    /// </summary>
    private const float StuntFade = 0.35f;

    public static SceneObject Build() => Frame(SafePanel(
        fuelGauge().Anchored(Anchor.TopLeft, Gap.Large, -Gap.Large).Pivoted(Anchor.Center),
        counter().Anchored(Anchor.Top, 0f, -Gap.Large),
        pauseButton().Anchored(Anchor.TopRight, Chrome.BarHeight - Chrome.TopRightWidth, -Gap.Large),
        stunts().Sized(480f, 200f).Anchored(Anchor.Top, 0f, -128f),
        pedal(new BrakeButton(), "Brake", "HOLD TO BRAKE", Key.Left, Key.A).Anchored(Anchor.BottomLeft, Gap.Large),
        pedal(new GasButton(), "Gas", "HOLD TO DRIVE", Key.Right, Key.D).Anchored(Anchor.BottomRight, -Gap.Large)))
    .AsScreen(new Screen_Gameplay(), i_FadesIn: false);

    /// <summary>
    /// The three marks cut the bar into four parts. The meter comes last because it needs both the
    /// filler and the node itself.
    /// </summary>
    private static SceneObject fuelGauge() => Node("Fuel").Sized(300f, Chrome.BarHeight).As(out SceneObject meter)
        .Holding(
            Bar("Gauge", 260f, 36f, Palette.Yellow, out Image filler).Anchored(Anchor.Right).Holding(
                Row("Marks", 60f, Enumerable.Range(0, 3).Select(_ => Plate("Mark", Palette.Ink.WithAlpha(0.4f)).Sized(3f, 28f)))),
            Icon("fuel", Chrome.BarHeight).Anchored(Anchor.Left, -Gap.Small))
        .With(new FuelMeter { m_Filler = filler, m_Meter = meter, m_Punch = { Power = new(0.15f), Duration = 0.4f, Vibration = 6 } });

    /// <summary>
    /// The two strips are 56 and 38 high, 94 together in a chip of 84, so they overlap by 10 units;
    /// larger letters would soon touch.
    /// </summary>
    private static SceneObject counter() => Chip("Counter").Sized(210f, 84f)
        .Holding(
            Text("Current", "", TextStyle.Title, out Label current).Along(Anchor.Top, 56f),
            Text("Best", "", TextStyle.Caption.Gold with { Size = 21f }, out Label best).Along(Anchor.Bottom, 38f))
        .With(new TimeTracker { m_Current = current, m_Best = best });

    private static SceneObject pauseButton() => IconButton("Pause", eTone.Blue, "pause").OnKeys(Key.Escape)
        .With(new BasicButton(), out BasicButton button).With(new PauseButton { m_Button = button });

    private static SceneObject stunts() => Node("Stunts")
        .With(new ColumnLayout { Alignment = Anchor.Top, StretchesChildren = true }, new StuntDisplay())
        .Holding(
            stunt(eStuntType.BackFlip, "BACKFLIP!", Palette.Gold, 3f),
            stunt(eStuntType.FrontFlip, "FRONTFLIP!", Palette.Gold, -3f),
            stunt(eStuntType.Wheelie, "WHEELIE!", Palette.Green, 3f),
            stunt(eStuntType.Endo, "ENDO!", Palette.Purple, -3f),
            stunt(eStuntType.Air, "AIR TIME!", Color.White, 2f));

    /// <summary>
    /// The node is named after the enum value, such as BackFlip. It is handed over inactive, so the
    /// pop and the fade wait until it is activated.
    /// </summary>
    private static SceneObject stunt(eStuntType i_Type, string i_Text, Color i_Color, float i_Tilt) =>
        Text(i_Type.ToString(), i_Text, new TextStyle(52f, i_Color)).Turned(0f, 0f, i_Tilt).PoppingUp(i_Delay: 0.01f)
            .With(new FadeGroup(), new FadeOutOnEnable { m_FromValue = 1f, m_FadeOutDelay = StuntShown, m_FadeOutDuration = StuntFade })
            .With(new StuntItem { Type = i_Type }).Inactive();

    /// <summary>
    /// Attaches i_Pedal first and fills its m_Off, m_On and m_Tut afterwards, while the children
    /// are being built.
    /// </summary>
    private static SceneObject pedal(TPlayerInput i_Pedal, string i_Name, string i_Hint, Key i_Arrow, Key i_Letter)
    {
        // Lowercased without regard to culture, because it names an asset: Brake gives
        // ui/pedal-brake, and ui/pedal-brake-pressed for the other picture.
        string sprite = $"ui/pedal-{i_Name.ToLowerInvariant()}";
        // The arrow also decides the side. The left pedal's keycaps shift 84 units right and the
        // right pedal's 66 units left, both towards the middle of the screen. Any arrow but Left
        // gets the layout of the right pedal.
        bool isLeft = i_Arrow == Key.Left;
        return Node(i_Name).Sized(PedalSize, PedalSize)
            .With(new Image { Color = Color.Clear }, i_Pedal, new KeyShortcut(i_Arrow, i_Letter) { IsPedal = true })
            .Holding(
                Picture("Off", sprite, PedalSize, PedalSize).As(out i_Pedal.m_Off),
                Picture("On", $"{sprite}-pressed", PedalSize, PedalSize).As(out i_Pedal.m_On),
                Row("Keys", Gap.Tiny, Keycap(i_Arrow), Keycap(i_Letter.ToString()))
                    .Sized(92f, 44f).Anchored(isLeft ? Anchor.BottomRight : Anchor.BottomLeft, isLeft ? 84f : -66f, Gap.Large),
                hint(i_Hint).Anchored(Anchor.Top, 0f, 72f).As(out i_Pedal.m_Tut));
    }

    // In two lines, so that it stands clear of the tutorial's panel.
    private static SceneObject hint(string i_Text) => Node("Hint").Sized(136f, 68f).Holding(
        Chip("Bubble").Stretched().Holding(Text("Label", i_Text, TextStyle.Body.Wrapped with { Size = 22f }).Stretched()).Pulsing());
}
