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

    /// <summary>The picture in a file, stretched to a size and with premultiplied alpha; null if the bytes are not a picture.</summary>
    public static Texture? Decode(byte[] i_File, int i_Width, int i_Height)
    {
        using SKImage? image = i_File.Length == 0 ? null : SKImage.FromEncodedData(i_File);
        using var bitmap = new SKBitmap(i_Width, i_Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKPixmap target = bitmap.PeekPixels();
        if (image?.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)) != true)
        {
            return null;
        }

        ByteColor[] topDown = MemoryMarshal.Cast<byte, ByteColor>(bitmap.GetPixelSpan()).ToArray();
        return new Texture(i_Width, i_Height, [.. topDown.Chunk(i_Width).Reverse().SelectMany(row => row)]);
    }
}
