using SkiaSharp;

namespace Tolva.Desktop;

/// <summary>Rasterises glyphs in white, once for each size and thickness.</summary>
internal sealed class GlyphPictures(PictureCache i_Cache) : IDisposable
{
    /// <summary>Sizes and strokes are told apart to this fraction of a pixel.</summary>
    private const float StepsPerPixel = 4f;
    private const float LargestSize = 2000f;

    /// <summary>Null for a font whose file cannot be read, whose glyphs are drawn as nothing.</summary>
    private readonly Dictionary<Font, (SKTypeface Face, SKFont Font)?> m_Fonts = [];
    private readonly SKPaint m_Paint = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <param name="i_Size">Of the type, in pixels.</param>
    /// <param name="i_Spread">The pixels by which the shape grows on every side.</param>
    public Picture Of(in Glyph i_Glyph, float i_Size, float i_Spread)
    {
        var key = new PictureKey(i_Glyph.Font, i_Glyph.Index, toSteps(Math.Min(i_Size, LargestSize)), toSteps(i_Spread));
        if (i_Cache.TryGet(key, out Picture picture))
        {
            return picture;
        }

        SKFont? font = fontOf(i_Glyph.Font);
        font?.Size = key.Second / StepsPerPixel;
        using SKPath shape = font?.GetGlyphPath(i_Glyph.Index) ?? new SKPath();
        float spread = key.Third / StepsPerPixel;
        SKRectI area = shape.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, spread, spread), outwards: true);
        m_Paint.StrokeWidth = 2f * spread;
        m_Paint.Style = spread > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        return i_Cache.Add(key, area, (shape, m_Paint), static (canvas, glyph) => canvas.DrawPath(glyph.shape, glyph.m_Paint));
    }

    public void Dispose()
    {
        m_Paint.Dispose();
        foreach (var loaded in m_Fonts.Values)
        {
            loaded?.Font.Dispose();
            loaded?.Face.Dispose();
        }
    }

    /// <summary>Reads a font's file as the glyphs are drawn from it.</summary>
    /// <exception cref="ContentException">It cannot be read, or is not a font.</exception>
    internal static SKTypeface OpenFace(Font i_Font)
    {
        using var data = SKData.CreateCopy(Content.ReadBytes(i_Font.File));
        return SKTypeface.FromData(data)
            ?? throw new ContentException(Content.PathOf(i_Font.File), "it is not a TrueType or OpenType font");
    }

    private static int toSteps(float i_Pixels) => (int)MathF.Round(i_Pixels * StepsPerPixel);

    private SKFont? fontOf(Font i_Font)
    {
        if (!m_Fonts.TryGetValue(i_Font, out var loaded))
        {
            try
            {
                SKTypeface face = OpenFace(i_Font);
                loaded = (face, new SKFont(face) { Hinting = SKFontHinting.None });
            }
            catch (ContentException unreadable)
            {
                UnreadableFiles.Note(unreadable, "Its letters are drawn as nothing.");
            }

            m_Fonts[i_Font] = loaded;
        }

        return loaded?.Font;
    }
}
