namespace Tolva.Game.Templates;

/// <summary>One of the interface's kinds of type. Vary it as in <c>TextStyle.Body with { Color = Palette.Gold }</c>.</summary>
internal readonly record struct TextStyle(float Size, Color Color, bool IsOutlined = true)
{
    private const float Outline = 0.09f;
    private const float Drop = 0.07f;

    /// <summary>How far a text that is too long for its rectangle may shrink.</summary>
    private const float SmallestScale = 0.55f;

    public static TextStyle Hero => new(64f, Color.White);

    public static TextStyle Title => new(40f, Color.White);

    public static TextStyle Heading => new(30f, Color.White);

    public static TextStyle Body => new(24f, Color.White);

    /// <summary>Running text on a panel.</summary>
    public static TextStyle Prose => new(24f, Color.White, IsOutlined: false);

    /// <summary>The name of a value, on a panel or in a well.</summary>
    public static TextStyle Caption => new(18f, Palette.Mist, IsOutlined: false);

    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle Gold => this with { Color = Palette.Gold };

    public TextStyle Wrapped => this with { Wraps = true };

    public float LineHeight => MathF.Ceiling(Size * 1.25f);

    public Label Label(string i_Text = "") => new()
    {
        Text = i_Text,
        Size = Size,
        MinSize = Size * SmallestScale,
        Color = Color,
        Alignment = Alignment,
        Wraps = Wraps,
        OutlineWidth = IsOutlined ? Outline : 0f,
        OutlineColor = Palette.Ink,
        ShadowOffset = new Vector2(0f, IsOutlined ? -Drop : 0f),
        ShadowColor = Palette.Ink,
    };
}
