using System.Runtime.InteropServices;

namespace Tolva.Engine;

/// <summary>A label's text set in lines. Measures are in canvas units, from the top left corner of the whole, with y up.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    /// <summary>How far the baseline lies below the middle of its line, so that capitals look centred.</summary>
    private const float HalfCapitalHeight = 0.36f;

    /// <summary>Keeps rounding from wrapping or shrinking a text that was measured to fit exactly.</summary>
    private const float Slack = 0.01f;

    private readonly ShapedText m_Shaped = new();
    private readonly List<Line> m_Lines = [];
    private readonly List<TextRun> m_DisplayOrder = [];
    private readonly List<Glyph> m_Glyphs = [];
    private TextSource m_Source;
    private TextFrame m_Frame;

    internal TextLayout()
    {
    }

    /// <summary>Line by line, from left to right.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(m_Glyphs);

    /// <summary>The text without its tags.</summary>
    public string PlainText => new(m_Shaped.Characters);

    public Vector2 Size { get; private set; }

    /// <summary>The size of the type, after any shrinking.</summary>
    public float TypeSize { get; private set; }

    public int LineCount => m_Lines.Count;

    /// <summary>Whether the text is larger than its rectangle.</summary>
    public bool Overflows => Size.X > m_Frame.Room.X + Slack || Size.Y > m_Frame.Room.Y + Slack;

    internal void Update(in TextSource i_Source, in TextFrame i_Frame)
    {
        if (i_Source != m_Source)
        {
            m_Shaped.Shape(i_Source);
        }
        else if (i_Frame == m_Frame)
        {
            return;
        }

        (m_Source, m_Frame) = (i_Source, i_Frame);
        breakLines(i_Source.Size);
        while (Overflows && i_Frame.MinSize > 0f && TypeSize > i_Frame.MinSize)
        {
            // Whole sizes keep down the number of glyph pictures.
            breakLines(Math.Max(MathF.Ceiling(TypeSize) - 1f, i_Frame.MinSize));
        }

        placeGlyphs();
    }

    private void breakLines(float i_TypeSize)
    {
        TypeSize = i_TypeSize;
        Size = Vector2.Zero;
        m_Lines.Clear();
        List<TextRun> runs = m_Shaped.Runs;
        for (int start = 0; start < runs.Count;)
        {
            int next = startOfNextLine(start);
            int end = next;
            while (end > start && runs[end - 1].IsSpace && (next < runs.Count || runs[end - 1].IsNewLine))
            {
                end--;
            }

            float width = 0f;
            float scale = runs[start].Scale;
            for (int i = start; i < end; i++)
            {
                width += runs[i].Width * TypeSize;
                scale = Math.Max(scale, runs[i].Scale);
            }

            float height = scale * TypeSize * LineHeight;
            m_Lines.Add(new Line(start..end, width, -Size.Y - height / 2f - scale * TypeSize * HalfCapitalHeight));
            Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
            start = next;
        }
    }

    private int startOfNextLine(int i_Start)
    {
        List<TextRun> runs = m_Shaped.Runs;
        int word = i_Start;
        float width = 0f;
        for (int i = i_Start; i < runs.Count; i++)
        {
            if (runs[i].IsNewLine)
            {
                return i + 1;
            }

            word = runs[i].StartsWord && !runs[i].IsSpace ? i : word;
            width += runs[i].Width * TypeSize;
            if (m_Frame.Wraps && !runs[i].IsSpace && word > i_Start && width > m_Frame.Room.X + Slack)
            {
                return word;
            }
        }

        return runs.Count;
    }

    private void placeGlyphs()
    {
        m_Glyphs.Clear();
        foreach (Line line in m_Lines)
        {
            var pen = new Vector2((Size.X - line.Width) * m_Frame.Alignment, line.Baseline);
            foreach (TextRun run in inDisplayOrder(CollectionsMarshal.AsSpan(m_Shaped.Runs)[line.Runs]))
            {
                foreach (Glyph glyph in CollectionsMarshal.AsSpan(m_Shaped.Glyphs)[run.Glyphs])
                {
                    m_Glyphs.Add(glyph with
                    {
                        Position = pen + glyph.Position * TypeSize,
                        Advance = glyph.Advance * TypeSize,
                        Size = glyph.Size * TypeSize,
                    });
                }

                pen.X += run.Width * TypeSize;
            }
        }
    }

    /// <summary>Turns round each stretch of level 2, then each of level 1 or more.</summary>
    private List<TextRun> inDisplayOrder(ReadOnlySpan<TextRun> i_Runs)
    {
        m_DisplayOrder.Clear();
        m_DisplayOrder.AddRange(i_Runs);
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; end <= i_Runs.Length; end++)
            {
                if (end == i_Runs.Length || m_DisplayOrder[end].Level < level)
                {
                    m_DisplayOrder.Reverse(start, end - start);
                    start = end + 1;
                }
            }
        }

        return m_DisplayOrder;
    }

    private readonly record struct Line(Range Runs, float Width, float Baseline);
}
