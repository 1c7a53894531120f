using HarfBuzzSharp;

namespace Tolva.Engine;

/// <summary>Turns characters into the glyphs of one font, with its kerning, ligatures and joined forms.</summary>
internal sealed class FontShaper : IDisposable
{
    /// <summary>How much wider a thickened glyph is, as a fraction of its size.</summary>
    private const float BoldSpacing = 2f * Font.BoldStroke;

    private readonly Font m_Font;
    private readonly HarfBuzzSharp.Font m_Shaper;
    private readonly HarfBuzzSharp.Buffer m_Buffer = new();
    private readonly float m_UnitsPerEm;

    public FontShaper(Font i_Font)
    {
        using Blob file = Blob.FromFile(Content.PathOf(i_Font.File));
        using var face = new Face(file, 0);
        if (face.GlyphCount == 0)
        {
            throw new ContentException(Content.PathOf(i_Font.File), "not a TrueType font");
        }

        m_Font = i_Font;
        m_UnitsPerEm = face.UnitsPerEm;
        m_Shaper = new HarfBuzzSharp.Font(face);
    }

    public bool Has(int i_CodePoint) => m_Shaper.TryGetGlyph(i_CodePoint, out _);

    /// <summary>Appends the glyphs of part of a text from left to right, for a label of size 1.</summary>
    /// <returns>Their width.</returns>
    public float Shape(ReadOnlySpan<char> i_Text, Range i_Part, bool i_IsRightToLeft, TextStyle i_Style, List<Glyph> io_Glyphs)
    {
        (int start, int length) = i_Part.GetOffsetAndLength(i_Text.Length);
        m_Buffer.ClearContents();
        m_Buffer.AddUtf16(i_Text, start, length);
        m_Buffer.Direction = i_IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        m_Buffer.GuessSegmentProperties();
        m_Shaper.Shape(m_Buffer);

        ReadOnlySpan<GlyphInfo> shapes = m_Buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = m_Buffer.GetGlyphPositionSpan();
        float scale = i_Style.Scale / m_UnitsPerEm;
        float pen = 0f;
        for (int i = 0; i < shapes.Length; i++)
        {
            float advance = places[i].XAdvance * scale + (i_Style.IsBold && places[i].XAdvance > 0 ? BoldSpacing * i_Style.Scale : 0f);
            var position = new Vector2(pen + places[i].XOffset * scale, places[i].YOffset * scale);
            (ushort index, int character) = ((ushort)shapes[i].Codepoint, (int)shapes[i].Cluster);
            io_Glyphs.Add(new Glyph(m_Font, index, character, position, advance, i_Style.Scale, i_Style.Color, i_Style.IsBold));
            pen += advance;
        }

        return pen;
    }

    public void Dispose()
    {
        m_Buffer.Dispose();
        m_Shaper.Dispose();
    }
}
