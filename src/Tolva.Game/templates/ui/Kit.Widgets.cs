using Tolva.Game.Screens;
using Tolva.Game.Services;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

internal static partial class Kit
{
    /// <summary>One line across its parent, unless it is given a place. It shrinks if it is too long.</summary>
    public static SceneObject Text(string i_Name, string i_Text, TextStyle i_Style, out Label o_Label)
    {
        SceneObject text = Node(i_Name).Spanning(Anchor.Left, Anchor.Right).Sized(0f, i_Style.LineHeight);
        return text.With(i_Style.Label(i_Text), out o_Label);
    }

    /// <inheritdoc cref="Text(string, string, TextStyle, out Label)"/>
    public static SceneObject Text(string i_Name, string i_Text, TextStyle i_Style) => Text(i_Name, i_Text, i_Style, out _);

    /// <summary>A text that is as wide as it needs to be, for a row.</summary>
    public static SceneObject Word(string i_Name, string i_Text, TextStyle i_Style, out Label o_Label)
    {
        o_Label = i_Style.Label(i_Text);
        o_Label.FitsWidth = true;
        return Node(i_Name).Sized(0f, i_Style.LineHeight).With(o_Label);
    }

    public static SceneObject Picture(string i_Name, string i_Sprite, float i_Width, float i_Height, ImageFit i_Fit = ImageFit.Contain) =>
        Node(i_Name).Sized(i_Width, i_Height).With(new Image { Sprite = Sprite.Named(i_Sprite), Fit = i_Fit, BlocksPointer = false });

    /// <summary>A picture whose sprite is chosen while the game runs.</summary>
    public static SceneObject Slot(string i_Name, float i_Width, float i_Height, out Image o_Image) =>
        Node(i_Name).Sized(i_Width, i_Height).With(new Image { Fit = ImageFit.Contain, BlocksPointer = false }, out o_Image);

    /// <summary>A rounded border along the parent's edge. It hides the corners of a picture that stands 6 inside.</summary>
    public static SceneObject Rim(Color i_Color) => Picture("Rim", "ui/frame", 0f, 0f, ImageFit.Stretch).Stretched().Tinted(i_Color);

    /// <summary>An outlined disc, for a number or a mark.</summary>
    public static SceneObject Medallion(float i_Size, Color i_Color, params IEnumerable<SceneObject> i_Content) =>
        Picture("Medallion", "ui/disc", i_Size, i_Size).Tinted(Palette.Ink)
            .Holding([Picture("Face", "ui/disc", i_Size - 6f, i_Size - 6f).Tinted(i_Color), .. i_Content]);

    /// <summary>Fills its parent with several looks, of which the selector shows one.</summary>
    public static SceneObject OneOf(string i_Name, out GenericSelector o_Selector, params IEnumerable<SceneObject> i_Looks)
    {
        SceneObject[] looks = [.. i_Looks];
        o_Selector = new GenericSelector { m_Data = [.. looks.Select(look => new GenericSelector.SelectorData(look.Name, look))] };
        return Node(i_Name).Stretched().With(o_Selector).Holding(looks);
    }

    /// <summary>A value with its icon and its name, for a column.</summary>
    public static SceneObject Figure(string i_Name, string i_Icon, string i_Caption, TextStyle i_Style, out Label o_Value) =>
        Well(i_Name).Tall(58f).Holding(
            Icon(i_Icon, 38f).Anchored(Anchor.Left, Gap.Medium),
            Text("Caption", i_Caption, TextStyle.Caption.Left).Stretched(new Borders(64f, 0f, 0f, 0f)),
            Text("Value", "", i_Style.Right, out o_Value).Stretched(Borders.Symmetric(Gap.Medium, 0f)));

    /// <param name="i_Icon">The name of a file in content/art/icons.</param>
    public static SceneObject Icon(string i_Icon, float i_Size) => Picture("Icon", $"icons/{i_Icon}", i_Size, i_Size);

    /// <summary>Colours the object's own image.</summary>
    public static SceneObject Tinted(this SceneObject i_Object, Color i_Color)
    {
        i_Object.Require<Image>().Color = i_Color;
        return i_Object;
    }

    /// <summary>A groove that fills from the left.</summary>
    public static SceneObject Bar(string i_Name, float i_Width, float i_Height, Color i_Color, out Image o_Filler)
    {
        o_Filler = pill(i_Color, i_Height - 2f * Gap.Tiny);
        return Node(i_Name).Sized(i_Width, i_Height).With(pill(Palette.Ink, i_Height)).Holding(
            Node("Groove").Stretched(Borders.All(Gap.Tiny)).With(pill(Palette.Panel, i_Height - 2f * Gap.Tiny)),
            Node("Filler").Stretched(Borders.All(Gap.Tiny)).With(o_Filler));
    }

    /// <summary>A coin and an amount, centred in the parent unless it is given a place.</summary>
    public static SceneObject Price(string i_Name, TextStyle i_Style, out Label o_Amount) =>
        Row(i_Name, Gap.Small, Icon("coin", i_Style.LineHeight), Word("Amount", "0", i_Style, out o_Amount));

    /// <summary>The mark, on its parent's top right corner, of something that the player can have now. Named "Notification".</summary>
    public static SceneObject Dot() => Node("Notification").Sized(36f, 36f).Anchored(Anchor.TopRight, 6f, 10f).Holding(
        Picture("Rim", "ui/disc", 36f, 36f).Tinted(Palette.Ink).Pulsing().Holding(
            Picture("Ground", "ui/disc", 30f, 30f).Tinted(Palette.Red),
            Text("Mark", "!", new TextStyle(24f, Color.White, IsOutlined: false))));

    /// <summary>A key of the keyboard, with a letter or a word on it.</summary>
    public static SceneObject Keycap(string i_Text, float i_Width = 44f) =>
        keycap(i_Text, i_Width, Text("Label", i_Text, new TextStyle(i_Text.Length > 1 ? 16f : 24f, Palette.Ink, IsOutlined: false)));

    /// <param name="i_Arrow"><see cref="Key.Left"/> or <see cref="Key.Right"/>.</param>
    public static SceneObject Keycap(Key i_Arrow) =>
        keycap(i_Arrow.ToString(), 44f, Picture("Arrow", "ui/arrow", 22f, 22f).Turned(0f, 0f, i_Arrow == Key.Left ? 180f : 0f));

    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static SceneObject Rays(float i_Size, Color i_Color) => Picture("Rays", "ui/rays", i_Size, i_Size).Tinted(i_Color)
        .With(new SimpleRotator { UpdateType = eUpdateType.Frame, Speed = 1f, RotationVector = new Vector3(0f, 0f, -12f) });

    /// <summary>
    /// Where a link that did not open says why: on the bottom edge of the window, below a dialog, where it hides nothing that the
    /// player must read. Its ground is opaque, as it covers the advert banner. It fills its parent, and must stay active.
    /// </summary>
    public static SceneObject LinkProblem(out LinkNotice o_Notice)
    {
        o_Notice = new LinkNotice();
        SceneObject panel = Plate("Link Notice", Palette.Ink).Sized(1080f, 76f).Anchored(Anchor.Bottom, 0f, 0f).FadingIn().Inactive()
            .Holding(Text("Text", "", TextStyle.Caption with { Color = Color.White }, out o_Notice.text).Stretched(Borders.All(Gap.Small)));
        o_Notice.panel = panel;
        return Node("Link Problem").Stretched().With(o_Notice).Holding(panel);
    }

    private static SceneObject keycap(string i_Name, float i_Width, SceneObject i_Legend) =>
        Picture($"Key {i_Name}", "ui/keycap", i_Width, 44f, ImageFit.Stretch).Holding(
            Node("Top").Stretched(new Borders(Gap.Tiny, Gap.Tiny, Gap.Tiny, 10f)).Holding(i_Legend));

    private static Image pill(Color i_Color, float i_Height)
    {
        var sprite = Sprite.Named("ui/pill");
        return new Image { Sprite = sprite, Color = i_Color, BorderScale = i_Height / sprite.Size.Y, BlocksPointer = false };
    }
}
