/*
 * Builds the dialogs that end a race. Completed and Failed differ in title, icon and verdict,
 * while dialog lays out the rest for both and fills the fields that their screens share as
 * TResultScreen. Either method creates its screen first, because the builders write into it, and
 * calls AsScreen last. Completed also adds confetti, whose emitters it keeps in the screen.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The screens of a won and of a lost race: the result on the left, the leaderboard on the right, the ways on beneath.</summary>
internal static class ResultScreens
{
    private const float Width = 920f;
    private const float Height = 500f;

    /// <summary>Below the middle, clear of the coin counter above and the banner beneath.</summary>
    private const float Drop = 28f;

    public static SceneObject Completed()
    {
        var screen = new Screen_LevelCompleted();
        return DimmedFrame(
            dialog(screen, "LEVEL COMPLETE", "trophy", Text("Verdict", "FINISHED!", TextStyle.Title.Left.Gold)),
            Confetti(out screen.m_Confetti))
        .AsScreen(screen);
    }

    /// <summary>
    /// The verdict starts empty and its label goes to m_Reason, so the text can be set later,
    /// whereas Completed writes a fixed word.
    /// </summary>
    public static SceneObject Failed()
    {
        var screen = new Screen_LevelFailed();
        return DimmedFrame(dialog(screen, "LEVEL FAILED", "crash", Text("Verdict", "", TextStyle.Title.Left, out screen.m_Reason)))
            .AsScreen(screen);
    }

    /// <summary>A popper in each lower corner of the window.</summary>
    public static SceneObject Confetti(out ParticleEmitter[] o_Poppers)
    {
        // The first popper stands on the left and the second on the right, and the sign leans each
        // jet inwards. They do not play on activation, so the caller needs the array to start
        // them.
        o_Poppers = [popper(1f), popper(-1f)];
        return Node("Confetti").Holding(
            Node("Left").Anchored(Anchor.BottomLeft).Sized(0f, 0f).With(o_Poppers[0]),
            Node("Right").Anchored(Anchor.BottomRight).Sized(0f, 0f).With(o_Poppers[1]));
    }

    /// <summary>
    /// The columns end ButtonHeight + Gap.Medium above the bottom, which keeps them clear of the
    /// button row. Enter and Escape both press Continue, which the screen knows as m_NoThankYou.
    /// </summary>
    private static SceneObject dialog(TResultScreen i_Screen, string i_Title, string i_Icon, SceneObject i_Verdict) => Dialog(
        i_Title,
        Width,
        Height,
        Row(
            "Columns",
            Gap.Medium,
            result(i_Screen, i_Icon, i_Verdict).Growing(),
            LeaderboardPanel.Build(out i_Screen.m_LeaderBoard).Growing())
            .Stretched(new Borders(0f, 0f, 0f, ButtonHeight + Gap.Medium)),
        Row(
            "Buttons",
            Gap.Medium,
            claim(i_Screen),
            Button("Continue", eTone.Green, "CONTINUE", "next").OnKeys(Key.Enter, Key.Escape)
                .With(new BasicButton(), out i_Screen.m_NoThankYou))
            .Along(Anchor.Bottom, ButtonHeight))
    .Anchored(Anchor.Center, 0f, -Drop);

    /// <summary>
    /// The label starts at 80 and the amount takes the last 180 of 400 units, which leaves 140 for
    /// the word; a longer one would run under the amount. m_RvButton is the whole button, while
    /// m_RvButtonFake comes from the video icon.
    /// </summary>
    private static SceneObject claim(TResultScreen i_Screen) => Button(
            "Claim",
            eTone.Purple,
            Icon("video", 52f).Anchored(Anchor.Left, Gap.Medium).OfferingVideo(out i_Screen.m_RvButtonFake),
            Text("Label", "DOUBLE", TextStyle.Heading.Left).Stretched(new Borders(80f, 0f, 0f, 0f)),
            FlyingCoins.Sender("+{0}", TextStyle.Heading.Gold, out i_Screen.m_RVSender).Along(Anchor.Right, 180f))
        .Sized(400f, ButtonHeight)
        .With(new BasicButton(), out i_Screen.m_RvButton);

    /// <summary>
    /// The postcard is the part that grows, so it takes the height that the three figures leave.
    /// The record mark is a child of the run's figure and moves with it.
    /// </summary>
    private static SceneObject result(TResultScreen i_Screen, string i_Icon, SceneObject i_Verdict) => Column(
        "Result",
        Gap.Small,
        postcard(i_Screen, i_Icon, i_Verdict).Growing(),
        Figure("Run", "flag", "THIS RUN", TextStyle.Heading, out i_Screen.m_LevelTime).Holding(recordMark().As(out i_Screen.m_NewRecord)),
        Figure("Best", "star", "BEST", TextStyle.Heading, out i_Screen.m_BestTime),
        Figure("Coins", "coin", "COINS", TextStyle.Heading.Gold, out i_Screen.m_Price));

    /// <summary>
    /// Holds one backdrop for each world, and the selector over them goes to the screen with the
    /// level's label. The words begin at 108 to clear the icon, which is 80 wide.
    /// </summary>
    private static SceneObject postcard(TResultScreen i_Screen, string i_Icon, SceneObject i_Verdict)
    {
        SceneObject postcard = Node("Postcard").Stretched().Holding(
            WorldArt.ForEachWorld(world => Backdrop(WorldArt.Daylight(world), out _), out GenericSelector worlds)
                .Stretched(Borders.All(6f)),
            Rim(Palette.Ink),
            Icon(i_Icon, 80f).Anchored(Anchor.Left, Gap.Medium).Pivoted(Anchor.Center)
                .With(new PunchScaleOnEnable { m_Power = new Vector3(0.35f), m_Duration = 0.5f, m_Vibration = 6, m_Delay = 0.3f }),
            Column("Words", 0f, Text("Level", "", TextStyle.Body.Left, out Label level), i_Verdict)
                .Stretched(new Borders(108f, 0f, Gap.Medium, 0f)));
        (i_Screen.m_Selectors, i_Screen.m_LevelID) = ([worlds], [level]);
        return postcard;
    }

    /// <summary>
    /// The label turns from white to gold in 0.45 seconds and back in as many, 0.9 for a round,
    /// without end.
    /// </summary>
    private static SceneObject recordMark() => Card("New Record", Palette.Red)
        .Sized(132f, 38f).Anchored(Anchor.Center, 10f).Turned(0f, 0f, 4f).PoppingUp(i_Delay: 0.35f)
        .Holding(Text("Label", "NEW RECORD", TextStyle.Body with { Size = 16f }, out Label label).Stretched(new Borders(0f, 0f, 0f, 4f)))
        .With(new TextBlinker
        {
            Text = label,
            Initial = Color.White,
            Final = Palette.Gold,
            PlayOnEnable = true,
            Duration = 0.45f,
            Ease = Ease.InOutSine,
            LoopCount = Tween.Endless,
            LoopType = LoopKind.BackAndForth,
            UpdateFrameIndependant = true,
        });

    /// <summary>
    /// i_Side is 1 or -1 and mirrors the jet: 1 gives the direction (0.45, 0.89), up and to the
    /// right. A popper throws 50 pieces at once and 30 more after 0.35 seconds, 80 in all. A piece
    /// stays opaque for 80 percent of its life, so one that lives 2 seconds begins to fade at 1.6.
    /// </summary>
    private static ParticleEmitter popper(float i_Side) => new()
    {
        Sprite = Sprite.Named("ui/segment"),
        PlaysOnActivate = false,
        IsLooping = false,
        UsesUnscaledTime = true,
        Bursts = [new Burst(50), new Burst(30, 0.35f)],
        Shape = EmitterShape.Cone(Vector3.Normalize(new Vector3(0.5f * i_Side, 1f, 0f)), 22f),
        ColorChoice = new((0f, Palette.Red), (0.25f, Palette.Gold), (0.5f, Palette.Green), (0.75f, Palette.Blue), (1f, Palette.Purple)),
        ColorOverLife = new((0.8f, Color.White), (1f, Color.White.WithAlpha(0f))),
        StartLifetime = (1.8f, 2.8f),
        StartSpeed = (700f, 2000f),
        StartSize = (12f, 20f),
        StartSizePerAxis = new Vector3(1f, 0.6f, 1f),
        StartAngle = (0f, 360f),
        Spin = (-420f, 420f),
        Gravity = 520f,
        Drag = 2f,
    };
}
