/*
 * Copies the framebuffer into a bitmap by way of a byte array, because OpenGL delivers rows bottom
 * first, and saves bitmaps as PNG.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tolva.Desktop;

/// <summary>Pictures of what has been drawn.</summary>
public static class Screenshot
{
    /// <summary>Reads the bound framebuffer, top row first and without transparency.</summary>
    public static SKBitmap Read(GL i_Gl, int i_Width, int i_Height)
    {
        var picture = new SKBitmap(i_Width, i_Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte[] bottomUp = new byte[picture.ByteCount];
        i_Gl.ReadPixels(0, 0, (uint)i_Width, (uint)i_Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        // Whatever alpha was drawn is overwritten, since the bitmap is declared opaque.
        for (int alpha = 3; alpha < bottomUp.Length; alpha += 4)
        {
            bottomUp[alpha] = byte.MaxValue;
        }

        int stride = picture.RowBytes;
        for (int row = 0; row < i_Height; row++)
        {
            // With a height of 3, row 0 as read goes to row 2, and row 1 stays.
            bottomUp.AsSpan(row * stride, stride).CopyTo(picture.GetPixelSpan()[((i_Height - 1 - row) * stride)..]);
        }

        return picture;
    }

    public static void SavePng(this SKBitmap i_Picture, string i_Path)
    {
        using SKData png = i_Picture.Encode(SKEncodedImageFormat.Png, 100);
        SafeFile.Replace(i_Path, png.AsSpan());
    }
}
