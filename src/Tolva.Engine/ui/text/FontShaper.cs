using System.Buffers.Binary;
using HarfBuzzSharp;

namespace Tolva.Engine;

/// <summary>Turns characters into the glyphs of one font, with its kerning, ligatures and joined forms.</summary>
internal sealed class FontShaper : IDisposable
{
    /// <summary>How much wider a thickened glyph is, as a fraction of its size.</summary>
    private const float BoldSpacing = 2f * Font.BoldStroke;

    // The table directory of a font file: its size in front, then a record for each table, with its offset and length.
    private const int DirectorySize = 12;
    private const int TableRecordSize = 16;

    private readonly Font m_Font;
    private readonly HarfBuzzSharp.Font m_Shaper;
    private readonly HarfBuzzSharp.Buffer m_Buffer = new();
    private readonly float m_UnitsPerEm;

    /// <exception cref="ContentException">The file cannot be read, is not a font, or has been cut short.</exception>
    public FontShaper(Font i_Font)
    {
        byte[] bytes = Content.ReadBytes(i_Font.File);
        string path = Content.PathOf(i_Font.File);
        using Blob file = Blob.FromFile(path);
        using var face = new Face(file, 0);
        string? fault = bytes.Length == 0 ? "the file is empty"
            : face.GlyphCount == 0 ? "it is not a TrueType or OpenType font"

            // The shaper reads what there is of a table without a word, so a font cut short would be written in blanks.
            : !hasWholeTables(bytes) ? "the font is cut short: some of its tables end past the end of the file"
            : null;
        if (fault is not null)
        {
            m_Buffer.Dispose();
            throw new ContentException(path, fault);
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

    private static bool hasWholeTables(ReadOnlySpan<byte> i_File)
    {
        // A collection of fonts gives the offset of its first one's directory after its own size.
        long start = i_File.StartsWith("ttcf"u8) && i_File.Length >= DirectorySize + 4 ? readOffset(i_File, DirectorySize) : 0;
        ReadOnlySpan<byte> directory = i_File[(int)Math.Min(start, i_File.Length)..];
        int count = directory.Length < DirectorySize ? 0 : BinaryPrimitives.ReadUInt16BigEndian(directory[4..]);
        if (directory.Length < DirectorySize + count * TableRecordSize)
        {
            return false;
        }

        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> record = directory[(DirectorySize + i * TableRecordSize)..];
            if ((long)readOffset(record, 8) + readOffset(record, 12) > i_File.Length)
            {
                return false;
            }
        }

        return true;
    }

    private static uint readOffset(ReadOnlySpan<byte> i_Bytes, int i_At) => BinaryPrimitives.ReadUInt32BigEndian(i_Bytes[i_At..]);
}
