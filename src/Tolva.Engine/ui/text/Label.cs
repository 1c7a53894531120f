namespace Tolva.Engine;

/// <summary>
/// Shows a text, in any script that the fonts cover. It understands the tags <c>&lt;b&gt;</c>, <c>&lt;color=#FF8800&gt;</c> and
/// <c>&lt;size=75%&gt;</c> or <c>&lt;size=24&gt;</c>, each with its closing tag.
/// </summary>
public sealed class Label() : Graphic(i_BlocksPointer: false)
{
    [NotCopied] private TextLayout? m_Layout;

    public string Text { get; set; } = "";

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>The size of the type in canvas units. A line is 1.2 times as high.</summary>
    public float Size { get; set; } = 32f;

    /// <summary>When above 0, the type shrinks as far as this to keep the text inside its rectangle.</summary>
    public float MinSize { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Switch it off for a text that the player wrote.</summary>
    public bool IsRichText { get; set; } = true;

    /// <summary>Whether right-to-left writing in the text has already been turned round, and is to be shown as it is stored.</summary>
    public bool IsInDisplayOrder { get; set; }

    /// <summary>As a fraction of the type's size: 0.08 is a firm outline.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a fraction of the type's size: (0, -0.08) drops a shadow straight down.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.5f);

    /// <summary>Whether the object's rectangle takes the width of the text, as in a row with an icon.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The glyphs as they now stand. It is worked out anew only after a change.</summary>
    public TextLayout Layout
    {
        get
        {
            Vector2 room = Bounds.Size;
            m_Layout ??= new TextLayout();
            m_Layout.Update(
                new TextSource(Text, Font ?? Font.Default, Size, IsRichText, IsInDisplayOrder),
                new TextFrame(FitsWidth ? room with { X = float.PositiveInfinity } : room, MinSize, Wraps, Alignment.X));
            return m_Layout;
        }
    }

    /// <summary>Where the <see cref="Layout"/> lies in the object's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            (Rect bounds, Vector2 size) = (Bounds, Layout.Size);
            Vector2 min = bounds.Min + (bounds.Size - size) * Alignment;
            return Rect.Between(min, min + size);
        }
    }

    internal override void OnLayOut(Vector2 i_Scale)
    {
        if (FitsWidth)
        {
            SceneObject.Rect().Width = Layout.Size.X;
        }

        base.OnLayOut(i_Scale);
    }
}
