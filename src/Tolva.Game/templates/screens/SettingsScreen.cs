/*
 * Builds the settings dialog and the button that opens it. Build turns the values of
 * ToggleButton2.eType into rows, one toggle for each, and ends with a row of two links. A row gets
 * its switch from two calls of position, whose track images go to an ImageToggle.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

internal static class SettingsScreen
{
    /// <summary>In the order of <see cref="ToggleButton2.eType"/>.</summary>
    private static readonly string[] s_Icons = ["music", "sound", "vibration", "invert"];

    /// <summary>
    /// The toggles follow the order of the enum, so a new value there adds a row here and needs an
    /// icon at the same index. Enter presses the close button.
    /// </summary>
    public static SceneObject Build() => DimmedFrame(
        Dialog("SETTINGS", 620f, 500f, Column(
            "Rows",
            Gap.Small,
            [
                .. Enum.GetValues<ToggleButton2.eType>().Select(row),
                Row("Links", Gap.Medium, link("Consent Button", "TERMS & DATA", "check"), link("Privacy Button", "PRIVACY", "shield"))
                    .Tall(80f),
            ]))
        .Holding(CloseButton().Named("Close Button").OnKeys(Key.Enter).With(new BasicButton())))
    .AsScreen(new Screen_Settings());

    /// <summary>The button of the top bar, left of the coin counter.</summary>
    public static SceneObject Opener() => IconButton("Settings", eTone.Blue, "settings")
        .Anchored(Anchor.TopRight, Chrome.BarHeight - Chrome.TopRightWidth, -Gap.Large)
        .With(new BasicButton(), new SettingsButton());

    /// <summary>
    /// The row holds the icons of every type under one OneOf and leaves its title empty, so both
    /// still have to be chosen at run time from m_Type. The out variables are set while the
    /// switch's children are built, before ImageToggle reads them.
    /// </summary>
    private static SceneObject row(ToggleButton2.eType i_Type) => Well(i_Type.ToString()).Tall(72f)
        .With(new ToggleButton2 { m_Type = i_Type }, new BasicButton(), new ButtonAudioComponent(), new ButtonHapticComponent())
        .Sounding("Toggle")
        .Holding(
            OneOf("Icons", out _, s_Icons.Select(icon => Icon(icon, 48f).Anchored(Anchor.Left, Gap.Medium))),
            Text("Title", "", TextStyle.Heading.Left).Stretched(new Borders(80f, 0f, 150f, 0f)),
            Node("Switch").Sized(120f, 48f).Anchored(Anchor.Right, -Gap.Medium)
                .Holding(
                    position("ON", Palette.Green, Anchor.Right, out Image on),
                    position("OFF", Palette.Ink, Anchor.Left, out Image off))
                .With(new ImageToggle { OnImage = on, OffImage = off }));

    /// <summary>
    /// Word and knob take opposite ends. Anchors run from 0 to 1, so for ON the knob is at Right
    /// (1, 0.5) and the word at One minus that, (0, 0.5), which is the left.
    /// </summary>
    private static SceneObject position(string i_Word, Color i_Color, Vector2 i_KnobSide, out Image o_Track)
    {
        SceneObject track = Plate(i_Word, i_Color).Stretched().Holding(
            Text("Word", i_Word, TextStyle.Body with { Size = 22f }).Sized(68f, 40f).Anchored(Vector2.One - i_KnobSide),
            Card("Knob", Color.White).Sized(54f, 54f).Anchored(i_KnobSide));
        // Hands back the plate's own image, which the caller needs for the toggle.
        o_Track = track.Require<Image>();
        return track;
    }

    private static SceneObject link(string i_Name, string i_Text, string i_Icon) =>
        Button(i_Name, eTone.Blue, i_Text, i_Icon, TextStyle.Body).Sized(ButtonWidth - 2f, 64f).With(new BasicButton());
}
