/*
 * Builds the three-page tutorial dialog. Build makes the screen object first, since the page
 * builders and the button write into its fields, and then puts the pages into one node above the
 * button. A page is a heading, its lessons and a row of dots; a lesson is a framed scene with a
 * caption below. The second page holds two versions, for usual and inverted controls, and gives
 * the screen the selector between them.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The lessons before the first race. Each page has two pictures, with the brake's on the left as on the screen.</summary>
internal static class TiltTutorialScreen
{
    /// <summary>
    /// Sets the number of dots, not of pages. It must equal the length of m_Tuts, or the dots will
    /// miscount.
    /// </summary>
    private const int Pages = 3;
    /// <summary>
    /// Taken off the bottom of the scene and given to the caption, so the two meet without
    /// overlapping.
    /// </summary>
    private const float CaptionHeight = 76f;

    public static SceneObject Build()
    {
        // Must exist before the pages, as inTheAir fills m_Controls through an out argument.
        var screen = new Screen_Tilt_Tutorial();
        screen.m_Tuts = [onTheGround(), inTheAir(out screen.m_Controls), toTheFinish()];
        // The pages fill the same area on top of one another, so one at a time has to be shown.
        // The bottom border keeps them clear of the GOT IT button.
        return DimmedFrame(
            Dialog(
                "HOW TO PLAY",
                880f,
                570f,
                Node("Pages").Stretched(new Borders(0f, 0f, 0f, ButtonHeight + Gap.Medium)).Holding(screen.m_Tuts),
                Button("Next", eTone.Green, "GOT IT", "check").Anchored(Anchor.Bottom).OnKeys(Key.Enter)
                    .With(new BasicButton(), out screen.m_Button))
            .Anchored(Anchor.Center, 0f, -Gap.Small))
        .AsScreen(screen);
    }

    /// <summary>
    /// Both lessons share one arrow picture, turned by 180 degrees for the brake. The truck stands
    /// off centre, away from its arrow: at -30 when the arrow is at 140.
    /// </summary>
    private static SceneObject onTheGround() => page(1, "HOLD A KEY OR A PEDAL TO DRIVE", pair(
        "Lessons",
        lesson(brake("BRAKE"), "flat", truck(30f, -20f, 0f), arrow("push", -140f, 0f).Turned(0f, 0f, 180f).Tinted(Palette.Red)),
        lesson(gas("GAS"), "flat", truck(-30f, -20f, 0f), arrow("push", 140f, 0f).Tinted(Palette.Green))));

    /// <summary>
    /// The brake stays on the left in both versions and the effects swap: usually it puts the nose
    /// down, inverted it puts it up. For nose up, tilting starts the truck at 4 degrees and gives
    /// it 24 as its final angle; for nose down both are negative and the arrow is mirrored.
    /// </summary>
    private static SceneObject inTheAir(out GenericSelector o_Controls) => page(2, "IN THE AIR THEY TILT YOUR VEHICLE", OneOf(
        "Controls",
        out o_Controls,
        pair("Usual", tilting(brake, i_NoseUp: false), tilting(gas, i_NoseUp: true)),
        pair("Inverted", tilting(brake, i_NoseUp: true), tilting(gas, i_NoseUp: false))));

    /// <summary>
    /// At 168 degrees the truck lies almost on its roof, 12 short of fully upside down.
    /// </summary>
    private static SceneObject toTheFinish() => page(3, "MAKE IT TO THE FINISH", pair(
        "Lessons",
        lesson(
            advice("alert", "NEVER LAND ON THE ROOF"),
            "flat",
            Icon("crash", 110f).Anchored(Anchor.Center, 20f, -42f),
            truck(-10f, 14f, 168f)),
        lesson(
            advice("fuel", "PICK UP FUEL ON THE WAY"),
            "flat",
            truck(-80f, -20f, 0f),
            Icon("fuel", 64f).Anchored(Anchor.Center, 56f, -32f).Pulsing(),
            Icon("flag", 84f).Anchored(Anchor.Center, 142f, -32f))));

    /// <summary>
    /// The lessons begin 60 from the top, just under the heading of that height. Numbers start at
    /// 1: page 2 lights the middle of three dots.
    /// </summary>
    private static SceneObject page(int i_Number, string i_Title, SceneObject i_Lessons) => Well($"Page {i_Number}").Stretched().Holding(
        Text("Heading", i_Title, TextStyle.Heading.Gold).Along(Anchor.Top, 60f),
        i_Lessons.Stretched(new Borders(Gap.Medium, 60f, Gap.Medium, Gap.Large)),
        Row("Dots", Gap.Small, Enumerable.Range(1, Pages).Select(number => dot(number == i_Number))).Along(Anchor.Bottom, Gap.Huge));

    /// <summary>
    /// Gold marks the current page; the others take the panel's colour.
    /// </summary>
    private static SceneObject dot(bool i_IsLit) => Picture("Dot", "ui/disc", 14f, 14f).Tinted(i_IsLit ? Palette.Gold : Palette.Panel);

    /// <summary>
    /// Both sides grow, so they share whatever width the row has.
    /// </summary>
    private static SceneObject pair(string i_Name, SceneObject i_Left, SceneObject i_Right) =>
        Row(i_Name, Gap.Medium, i_Left.Growing(), i_Right.Growing());

    /// <summary>
    /// The rim comes last so that it frames the actors as well as the backdrop. The backdrop is
    /// inset by 6 to stay within it.
    /// </summary>
    private static SceneObject lesson(SceneObject i_Caption, string i_Ground, params SceneObject[] i_Actors) =>
        Node("Lesson").Stretched().Holding(
            Node("Scene").Stretched(new Borders(0f, 0f, 0f, CaptionHeight)).Holding(
                [Backdrop($"tutorial/{i_Ground}", out _).Stretched(Borders.All(6f)), .. i_Actors, Rim(Palette.Ink)]),
            i_Caption.Along(Anchor.Bottom, CaptionHeight));

    /// <summary>The truck rocks the way that the pedal turns it, and back.</summary>
    private static SceneObject tilting(Func<string, SceneObject> i_Pedal, bool i_NoseUp) => lesson(
        i_Pedal(i_NoseUp ? "NOSE UP" : "NOSE DOWN"),
        "gap",
        truck(-20f, 18f, i_NoseUp ? 4f : -4f).With(new Rotator
        {
            FinalLocalRotation = new Vector3(0f, 0f, i_NoseUp ? 24f : -24f),
            PlayOnEnable = true,
            Duration = 0.8f,
            Ease = Ease.InOutSine,
            LoopCount = Tween.Endless,
            LoopType = LoopKind.BackAndForth,
        }),
        arrow("turn", 118f, 26f).Scaled(1f, i_NoseUp ? 1f : -1f, 1f).Tinted(Palette.Gold));

    /// <summary>
    /// The position is counted from the centre of the scene. A positive angle lifts the nose, as
    /// the nose-up lesson shows.
    /// </summary>
    private static SceneObject truck(float i_X, float i_Y, float i_Angle) =>
        Picture("Truck", "tutorial/truck", 180f, 116f).Anchored(Anchor.Center, i_X, i_Y).Turned(0f, 0f, i_Angle);

    /// <summary>
    /// The kind picks the picture, "push" or "turn"; callers turn, mirror and tint it to suit.
    /// </summary>
    private static SceneObject arrow(string i_Kind, float i_X, float i_Y) =>
        Picture("Arrow", $"tutorial/{i_Kind}", 84f, 124f).Anchored(Anchor.Center, i_X, i_Y);

    /// <summary>
    /// This and gas take just the effect, so that tilting can be passed either of them as a
    /// function.
    /// </summary>
    private static SceneObject brake(string i_Effect) => controls("brake", Key.Left, "A", i_Effect);

    private static SceneObject gas(string i_Effect) => controls("gas", Key.Right, "D", i_Effect);

    /// <summary>
    /// Shows a pedal, its two keys and what they do. The empty node widens the gap before the
    /// effect to Gap.Tiny plus two of the row's own gaps.
    /// </summary>
    private static SceneObject controls(string i_Pedal, Key i_Arrow, string i_Letter, string i_Effect) => Row(
        "Controls",
        Gap.Small,
        Picture("Pedal", $"ui/pedal-{i_Pedal}", 64f, 64f),
        Keycap(i_Arrow),
        Keycap(i_Letter),
        Node("Space").Sized(Gap.Tiny, 0f),
        Word("Effect", i_Effect, TextStyle.Heading, out _));

    /// <summary>
    /// Fills the caption's place on the last page, where there is no pedal to show.
    /// </summary>
    private static SceneObject advice(string i_Icon, string i_Text) =>
        Row("Advice", Gap.Small, Icon(i_Icon, 40f), Word("Words", i_Text, TextStyle.Body, out _));
}
