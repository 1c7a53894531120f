using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolva.Desktop;

public static class Png
{
    /// <summary>The bytes of a PNG file of a picture that was read back from drawing, so whose alpha is premultiplied.</summary>
    public static byte[] Encode(Texture i_Picture)
    {
        using var bitmap = new SKBitmap(i_Picture.Width, i_Picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Span<ByteColor> rows = MemoryMarshal.Cast<byte, ByteColor>(bitmap.GetPixelSpan());
        for (int y = 0; y < i_Picture.Height; y++)
        {
            i_Picture.Pixels.Slice(y * i_Picture.Width, i_Picture.Width).CopyTo(rows[((i_Picture.Height - 1 - y) * i_Picture.Width)..]);
        }

        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }
}
