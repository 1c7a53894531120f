using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

// A piece here is all of a button but the BasicButton itself, or whichever kind of it the caller adds.
internal static partial class Kit
{
    public const float ButtonWidth = 280f;
    public const float ButtonHeight = 72f;

    /// <summary>Three tiles fit between the edge of the window and the banner.</summary>
    public const float TileWidth = 120f;

    /// <summary>The face of a button lies above its thick lower edge.</summary>
    private static Borders faceMargin => new(Gap.Small, Gap.Tiny, Gap.Small, 11f);

    /// <summary>Its children are named "Icon" and "Label".</summary>
    public static SceneObject Button(string i_Name, eTone i_Tone, string i_Text, string? i_Icon = null, TextStyle? i_Style = null)
    {
        TextStyle style = i_Style ?? TextStyle.Heading;
        SceneObject label = Word("Label", i_Text, style, out _);
        return Button(i_Name, i_Tone, Row("Row", Gap.Small, i_Icon is null ? [label] : [Icon(i_Icon, style.LineHeight), label]));
    }

    /// <summary>A button with anything on its face.</summary>
    public static SceneObject Button(string i_Name, eTone i_Tone, params IEnumerable<SceneObject> i_Content)
    {
        SceneObject face = Look("Face", i_Tone, i_Content).Responsive();
        face.Require<Image>().BlocksPointer = true;
        return Node(i_Name).Sized(ButtonWidth, ButtonHeight).Holding(face);
    }

    /// <summary>Only the face of a button. It fills its parent, and lets the pointer through to whatever takes the press.</summary>
    public static SceneObject Look(string i_Name, eTone i_Tone, params IEnumerable<SceneObject> i_Content)
    {
        string sprite = $"ui/button-{i_Tone.ToString().ToLowerInvariant()}";
        return Node(i_Name).Stretched().With(new Image { Sprite = Sprite.Named(sprite), BlocksPointer = false }, out Image face)
            .Holding(Node("Content").Stretched(faceMargin).Holding(i_Content).As(out SceneObject content))
            .With(new ButtonPressComponent { m_Face = face, m_Pressed = Sprite.Named($"{sprite}-pressed"), m_Content = content.Rect() });
    }

    public static SceneObject IconButton(string i_Name, eTone i_Tone, string i_Icon, float i_Size = Chrome.BarHeight) =>
        Button(i_Name, i_Tone, Icon(i_Icon, i_Size * 0.6f)).Sized(i_Size, i_Size);

    /// <summary>A square button with its name under its icon.</summary>
    public static SceneObject TileButton(string i_Name, eTone i_Tone, string i_Text, string i_Icon) => Button(
        i_Name,
        i_Tone,
        Icon(i_Icon, 64f).Anchored(Anchor.Top, 0f, -Gap.Small),
        Text("Label", i_Text, TextStyle.Body with { Size = 21f }).Along(Anchor.Bottom, 32f)).Sized(TileWidth, 120f);

    /// <summary>For the top right corner of a dialog. Escape presses it.</summary>
    public static SceneObject CloseButton() =>
        IconButton("Close", eTone.Red, "close").Anchored(Anchor.TopRight, Gap.Large, Gap.Large).Sounding("Back").OnKeys(Key.Escape);

    /// <summary>For the top left corner of a screen that fills the window. Escape presses it.</summary>
    public static SceneObject BackButton() =>
        IconButton("Back", eTone.Blue, "back").Anchored(Anchor.TopLeft, Gap.Large, -Gap.Large).Sounding("Back").OnKeys(Key.Escape);

    /// <summary>The scale, sound and haptic pulse of a press, for a card or anything else that serves as a button.</summary>
    public static SceneObject Responsive(this SceneObject i_Object) =>
        i_Object.With(new ButtonScaleComponent { m_UseScaledTime = false }, new ButtonAudioComponent(), new ButtonHapticComponent());

    /// <param name="i_Title">"Default", "Back" or "Toggle".</param>
    public static SceneObject Sounding(this SceneObject i_Button, string i_Title)
    {
        i_Button.GetBelow<ButtonAudioComponent>()!.m_AudioName = i_Title;
        return i_Button;
    }

    public static SceneObject OnKeys(this SceneObject i_Button, params Key[] i_Keys) => i_Button.With(new KeyShortcut(i_Keys));
}
