using Tolva.Game.Screens;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>
/// The pieces from which every screen is written. Each gives a scene object, to be sized, placed and given behaviour like any other.
/// Only surfaces and buttons stop the pointer.
/// </summary>
/// <example><code>
/// DimmedFrame(
///     Dialog("PAUSED", 480f, 360f, Column("Buttons", Gap.Medium,
///         Button("Continue", eTone.Green, "CONTINUE", "play").OnKeys(Key.Enter).With(new BasicButton(), out BasicButton resume)))
///     .Holding(CloseButton().With(new BasicButton(), out BasicButton close)))
/// .AsScreen(new Screen_Example { m_Continue = resume, m_Close = close });
/// </code></example>
internal static partial class Kit
{
    private const float RibbonHeight = 84f;
    private const float WidestRibbon = 520f;

    /// <summary>The part of a screen that fades. What lies beneath it can still be seen and pressed.</summary>
    public static SceneObject Frame(params IEnumerable<SceneObject> i_Children) =>
        Node("Canvas Group").Stretched().With(new FadeGroup()).Holding(i_Children);

    /// <summary>A frame that darkens what lies beneath it, and keeps the pointer and the keys from it.</summary>
    public static SceneObject DimmedFrame(params IEnumerable<SceneObject> i_Children) => Frame([Backdrop(Palette.Dim), .. i_Children]);

    /// <summary>The part of the window that no notch covers, for what stands along its edges.</summary>
    public static SceneObject SafePanel(params IEnumerable<SceneObject> i_Children) =>
        Node("Safe Area").Stretched().With(new SafeArea { Version = eSafeAreaVersion.Version2 }).Holding(i_Children);

    public static SceneObject Backdrop(Color i_Color) => Node("Backdrop").Stretched().With(new Image { Color = i_Color });

    /// <summary>A picture that covers the window, whatever its shape.</summary>
    public static SceneObject Backdrop(string i_Sprite, out Image o_Image) =>
        Node("Backdrop").Stretched().With(new Image { Sprite = Sprite.Named(i_Sprite), Fit = ImageFit.Cover }, out o_Image);

    /// <summary>Makes a frame the whole of a closed screen, which fades whether the game is paused or not.</summary>
    public static SceneObject AsScreen(this SceneObject i_Frame, TMenuScreen i_Screen, bool i_FadesIn = true, bool i_FadesOut = true)
    {
        (i_Screen.DefaultAnimateOnOpen, i_Screen.DefaultAnimateOnClose, i_Screen.m_UseScaledTime) = (i_FadesIn, i_FadesOut, false);
        return Node(i_Screen.GetType().Name).Stretched().With(i_Screen).Holding(i_Frame).Inactive();
    }

    /// <summary>A panel that pops up, with its title on a ribbon across the top edge. The content fills the room inside the rim.</summary>
    public static SceneObject Dialog(string i_Title, float i_Width, float i_Height, params IEnumerable<SceneObject> i_Content) =>
        Panel("Dialog").Sized(i_Width, i_Height).PoppingUp().Holding(
            Node("Content").Stretched(new Borders(Gap.Large, Gap.Huge + Gap.Medium, Gap.Large, Gap.Huge)).Holding(i_Content),
            Ribbon(i_Title, Math.Min(i_Width - 2f * Gap.Huge, WidestRibbon), out _).Anchored(Anchor.Top, 0f, RibbonHeight / 2f));

    public static SceneObject Ribbon(string i_Title, float i_Width, out Label o_Title) =>
        Picture("Ribbon", "ui/ribbon", i_Width, RibbonHeight, ImageFit.Stretch).Holding(
            Text("Title", i_Title, TextStyle.Title, out o_Title).Stretched(new Borders(Gap.Huge, Gap.Tiny, Gap.Huge, Gap.Large)));

    public static SceneObject Panel(string i_Name) => surface(i_Name, "ui/panel", Color.White);

    /// <summary>A hollow in a panel.</summary>
    public static SceneObject Well(string i_Name) => surface(i_Name, "ui/well", Color.White);

    /// <summary>A raised tile with an outline.</summary>
    public static SceneObject Card(string i_Name, Color i_Color) => surface(i_Name, "ui/card", i_Color);

    /// <summary>A flat rounded rectangle.</summary>
    public static SceneObject Plate(string i_Name, Color i_Color) => surface(i_Name, "ui/plate", i_Color);

    /// <summary>The translucent ground of something that is read against the scenery.</summary>
    public static SceneObject Chip(string i_Name) => Plate(i_Name, Palette.Ink.WithAlpha(0.78f));

    /// <summary>Fills its parent, unless it is given a place, and centres its children in a line.</summary>
    public static SceneObject Row(string i_Name, float i_Gap, params IEnumerable<SceneObject> i_Children) =>
        Node(i_Name).Stretched().With(new RowLayout { Spacing = i_Gap }).Holding(i_Children);

    /// <summary>Fills its parent, unless it is given a place, and makes its children as wide as itself.</summary>
    public static SceneObject Column(string i_Name, float i_Gap, params IEnumerable<SceneObject> i_Children) =>
        Node(i_Name).Stretched().With(new ColumnLayout { Spacing = i_Gap, StretchesChildren = true }).Holding(i_Children);

    /// <summary>Gives a child of a column its height.</summary>
    public static SceneObject Tall(this SceneObject i_Object, float i_Height) => i_Object.Along(Anchor.Top, i_Height);

    /// <summary>Gives a child of a row or column a share of the length that the others leave over.</summary>
    public static SceneObject Growing(this SceneObject i_Object, float i_Share = 1f) => i_Object.With(new LayoutItem { Share = i_Share });

    /// <summary>Springs to its size whenever it appears. With a delay, in seconds, it is unseen until then.</summary>
    public static SceneObject PoppingUp(this SceneObject i_Object, float i_Delay = 0f) => i_Object.With(new ScaleOnEnable
    {
        m_ScaleFrom = i_Delay > 0f ? 0f : 0.8f,
        m_ScaleDelay = i_Delay,
        m_ScaleDuration = 0.3f,
        m_ScaleEase = Ease.OutBack,
        m_UseScaledTime = false,
    });

    /// <summary>Fades in whenever it appears, over so many seconds.</summary>
    public static SceneObject FadingIn(this SceneObject i_Object, float i_Seconds = 0.35f) => i_Object.With(
        new FadeGroup(),
        new FadeOnEnable
        {
            m_FadeInDuration = i_Seconds,
            m_FadeInEase = Ease.OutQuad,
            m_UseScaledTime = false,
        });

    /// <summary>Swells and shrinks without end, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject i_Object) => i_Object.With(new Scaler
    {
        PlayOnEnable = true,
        FinalScale = new Vector3(1.07f),
        Duration = 0.5f,
        Ease = Ease.InOutSine,
        LoopCount = Tween.Endless,
        LoopType = LoopKind.BackAndForth,
        UpdateFrameIndependant = true,
    });

    private static SceneObject surface(string i_Name, string i_Sprite, Color i_Color) =>
        Node(i_Name).With(new Image { Sprite = Sprite.Named(i_Sprite), Color = i_Color });
}
