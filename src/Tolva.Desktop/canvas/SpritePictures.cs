/*
 * Supplies pictures of sprites, a white point and a disc, each looked up in the shared
 * PictureCache and drawn only on a miss. Ask again for each painting rather than keep a picture,
 * since a later addition to the cache may void it. Drawings read from files stay here until
 * Dispose, while the cache owns the textures.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolva.Desktop;

/// <summary>Rasterises sprites, once for each size in pixels.</summary>
internal sealed class SpritePictures(PictureCache i_Cache) : IDisposable
{
    private const int LargestSide = 4000;
    private const int DiscSize = 64;

    /// <summary>
    /// With a string as its source, this key cannot equal that of a sprite.
    /// </summary>
    private static readonly PictureKey s_WhiteKey = new(nameof(White), 0, 0);
    private static readonly PictureKey s_DiscKey = new(nameof(Disc), 0, 0);

    /// <summary>Null for a sprite whose file cannot be read, which is drawn as nothing.</summary>
    private readonly Dictionary<Sprite, VectorDrawing?> m_Drawings = [];

    /// <summary>For plain colours. It lies in the atlas, so they do not break a batch.</summary>
    public Picture White => (i_Cache.TryGet(s_WhiteKey, out Picture picture)
        ? picture
        : i_Cache.Add(s_WhiteKey, SKRectI.Create(3, 3), SKColors.White, static (canvas, color) => canvas.Clear(color)))
        .Part(new Rect(1.5f, 1.5f, 0f, 0f));

    public Picture Disc => i_Cache.TryGet(s_DiscKey, out Picture picture)
        ? picture
        : i_Cache.Add(s_DiscKey, SKRectI.Create(DiscSize, DiscSize), DiscSize / 2f, drawDisc);

    public Picture Of(Sprite i_Sprite, Vector2 i_Pixels)
    {
        // Sizes that round alike share a picture, and each side is held from 1 to 4000 on its own:
        // 0.3 by 5000 becomes 1 by 4000.
        var size = Vector2.Clamp(Vector2.Round(i_Pixels), Vector2.One, new Vector2(LargestSide));
        var key = new PictureKey(i_Sprite, (int)size.X, (int)size.Y);
        if (i_Cache.TryGet(key, out Picture picture))
        {
            return picture;
        }

        var area = SKRectI.Create(key.First, key.Second);
        // A sprite whose drawing is null still gets a picture, left clear, so later calls find it
        // in the cache.
        return i_Sprite.Pixels is { } pixels
            ? i_Cache.Add(key, area, pixels, drawPixels)
            : i_Cache.Add(key, area, drawingOf(i_Sprite), static (canvas, drawing) => drawing?.Fill(canvas));
    }

    public void Dispose()
    {
        foreach (VectorDrawing? drawing in m_Drawings.Values)
        {
            drawing?.Dispose();
        }
    }

    private static void drawDisc(SKCanvas i_Canvas, float i_Radius)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        i_Canvas.DrawCircle(i_Radius, i_Radius, i_Radius, paint);
    }

    private static void drawPixels(SKCanvas i_Canvas, Texture i_Pixels)
    {
        var format = new SKImageInfo(i_Pixels.Width, i_Pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(i_Pixels.Pixels));
        // The cache has clipped the canvas to the picture's area, so this is its size without the
        // gutter.
        SKSizeI size = i_Canvas.DeviceClipBounds.Size;

        // Its rows run from the bottom up.
        i_Canvas.Scale(1f, -1f, 0f, size.Height / 2f);
        i_Canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private VectorDrawing? drawingOf(Sprite i_Sprite)
    {
        if (!m_Drawings.TryGetValue(i_Sprite, out VectorDrawing? drawing))
        {
            // Null is stored too, so a file that fails is not opened again for another size.
            m_Drawings[i_Sprite] = drawing = VectorDrawing.OpenOrNote(i_Sprite);
        }

        return drawing;
    }
}
