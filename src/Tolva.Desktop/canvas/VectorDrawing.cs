using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tolva.Desktop;

/// <summary>A sprite's SVG file, read once and drawn at any size.</summary>
internal sealed class VectorDrawing : IDisposable
{
    private readonly SKSvg m_Svg = new();
    private readonly SKPicture m_Picture;

    /// <exception cref="ContentException">The file cannot be read, or is no drawing.</exception>
    public VectorDrawing(Sprite i_Sprite)
    {
        byte[] bytes = Content.ReadBytes(i_Sprite.File);
        string path = Content.PathOf(i_Sprite.File);
        SKPicture? picture;
        try
        {
            picture = m_Svg.Load(new MemoryStream(bytes));
        }
        catch (XmlException malformed)
        {
            m_Svg.Dispose();
            throw new ContentException(path, XmlFault.Describe(malformed, bytes), malformed);
        }
        catch (Exception failure)
        {
            // The reader gives up in ways of its own on some files that are XML but no drawing.
            m_Svg.Dispose();
            throw new ContentException(path, "it is not an SVG drawing", failure);
        }

        if (picture is not { CullRect: { Width: > 0f, Height: > 0f } })
        {
            m_Svg.Dispose();
            throw new ContentException(path, "it is not an SVG drawing with a size");
        }

        m_Picture = picture;
    }

    /// <summary>For the game, which plays on without a drawing that cannot be read, and draws it as nothing.</summary>
    /// <returns>Null when the file cannot be read, which is logged.</returns>
    public static VectorDrawing? OpenOrNote(Sprite i_Sprite)
    {
        try
        {
            return new VectorDrawing(i_Sprite);
        }
        catch (ContentException unreadable)
        {
            UnreadableFiles.Note(unreadable, "It is drawn as nothing.");
            return null;
        }
    }

    /// <summary>Whether anything of the drawing shows when it is drawn at a size, such as that of an icon.</summary>
    public bool ShowsAt(int i_Pixels)
    {
        using var bitmap = new SKBitmap(i_Pixels, i_Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Fill(canvas);
        }

        foreach (ByteColor pixel in MemoryMarshal.Cast<byte, ByteColor>(bitmap.GetPixelSpan()))
        {
            if (pixel.A > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Stretches the drawing over the canvas's clip.</summary>
    public void Fill(SKCanvas i_Canvas)
    {
        SKSizeI size = i_Canvas.DeviceClipBounds.Size;
        i_Canvas.Scale(size.Width / m_Picture.CullRect.Width, size.Height / m_Picture.CullRect.Height);
        i_Canvas.DrawPicture(m_Picture);
    }

    public void Dispose() => m_Svg.Dispose();
}
