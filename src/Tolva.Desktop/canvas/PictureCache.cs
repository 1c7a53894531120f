using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tolva.Desktop;

/// <summary>Names a picture: its sprite or font, and numbers that tell its variants apart.</summary>
internal readonly record struct PictureKey(object Source, int First, int Second, int Third = 0);

/// <summary>
/// Keeps pictures on the GPU, within bounds. Small ones share an atlas, which starts afresh when it is full; each large one has a
/// texture of its own, and those unused for longest go when together they take too much.
/// </summary>
/// <param name="i_BeforeReuse">Draws whatever still refers to the atlas.</param>
internal sealed class PictureCache(GL i_Gl, Action i_BeforeReuse) : IDisposable
{
    private const int FirstAtlasSize = 2048;
    private const int LargestAtlasSize = 4096;

    /// <summary>An atlas that fills up again within so many frames is too small for the window.</summary>
    private const int ShortestAtlasLife = 300;

    /// <summary>A picture is large when it is wider or higher than this share of the atlas.</summary>
    private const int LargeShare = 6;
    private const long LargePixelBudget = 24_000_000;

    /// <summary>Clear pixels around each picture, so that filtering never reaches a neighbour.</summary>
    private const int Gutter = 1;

    private readonly Dictionary<PictureKey, Picture> m_Small = [];
    private readonly Dictionary<PictureKey, (Picture Picture, long UsedAt)> m_Large = [];
    private GpuTexture m_Atlas = new(i_Gl, FirstAtlasSize, FirstAtlasSize);
    private ShelfPacker m_Packer = new(FirstAtlasSize);
    private long m_AtlasStartedAt;
    private long m_LargePixels;
    private long m_Frame;

    /// <summary>How many pictures have been drawn since the start.</summary>
    public int RasterisedCount { get; private set; }

    public bool TryGet(PictureKey i_Key, out Picture o_Picture)
    {
        if (m_Small.TryGetValue(i_Key, out o_Picture))
        {
            return true;
        }

        bool isKnown = m_Large.TryGetValue(i_Key, out var large);
        o_Picture = large.Picture;
        if (isKnown)
        {
            m_Large[i_Key] = (o_Picture, m_Frame);
        }

        return isKnown;
    }

    /// <summary>Rasterises a picture. This may void those that were fetched before.</summary>
    /// <param name="i_Area">What to keep of the drawing, in its pixels, with y down.</param>
    public Picture Add<TState>(PictureKey i_Key, SKRectI i_Area, TState i_State, Action<SKCanvas, TState> i_Draw)
    {
        RasterisedCount++;
        (int width, int height) = (i_Area.Width + 2 * Gutter, i_Area.Height + 2 * Gutter);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter - i_Area.Left, Gutter - i_Area.Top);
            canvas.ClipRect(i_Area);
            i_Draw(canvas, i_State);
        }

        bool isLarge = Math.Max(width, height) > m_Atlas.Width / LargeShare;
        (int x, int y) = isLarge ? default : reserve(width, height);
        GpuTexture texture = isLarge ? new GpuTexture(i_Gl, width, height) : m_Atlas;
        texture.Write(x, y, width, height, bitmap.GetPixelSpan());

        var size = new Vector2(texture.Width, texture.Height);
        var picture = new Picture(
            texture,
            Rect.Between(new Vector2(x + Gutter, y + height - Gutter) / size, new Vector2(x + width - Gutter, y + Gutter) / size),
            new Rect(i_Area.Left, -i_Area.Bottom, i_Area.Width, i_Area.Height),
            isLarge && countOpaque(bitmap) == i_Area.Width * i_Area.Height);
        if (isLarge)
        {
            m_Large[i_Key] = (picture, m_Frame);
            m_LargePixels += width * height;
        }
        else
        {
            m_Small[i_Key] = picture;
        }

        return picture;
    }

    /// <summary>Call it when all has been drawn.</summary>
    public void EndFrame()
    {
        while (m_LargePixels > LargePixelBudget
            && m_Large.MinBy(entry => entry.Value.UsedAt) is var oldest && oldest.Value.UsedAt < m_Frame)
        {
            GpuTexture texture = oldest.Value.Picture.Texture;
            m_LargePixels -= texture.Width * texture.Height;
            m_Large.Remove(oldest.Key);
            texture.Dispose();
        }

        m_Frame++;
    }

    public void Dispose()
    {
        m_Atlas.Dispose();
        foreach ((Picture picture, _) in m_Large.Values)
        {
            picture.Texture.Dispose();
        }
    }

    private static int countOpaque(SKBitmap i_Bitmap)
    {
        int count = 0;
        foreach (ByteColor pixel in MemoryMarshal.Cast<byte, ByteColor>(i_Bitmap.GetPixelSpan()))
        {
            count += pixel.A == byte.MaxValue ? 1 : 0;
        }

        return count;
    }

    private (int X, int Y) reserve(int i_Width, int i_Height)
    {
        if (m_Packer.Place(i_Width, i_Height) is { } place)
        {
            return place;
        }

        i_BeforeReuse();
        if (m_Frame - m_AtlasStartedAt < ShortestAtlasLife && m_Atlas.Width < LargestAtlasSize)
        {
            m_Atlas.Dispose();
            m_Atlas = new GpuTexture(i_Gl, LargestAtlasSize, LargestAtlasSize);
        }

        m_Small.Clear();
        m_Packer = new ShelfPacker(m_Atlas.Width);
        m_AtlasStartedAt = m_Frame;
        return reserve(i_Width, i_Height);
    }
}
