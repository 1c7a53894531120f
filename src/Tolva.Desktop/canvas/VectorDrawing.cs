using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tolva.Desktop;

/// <summary>A sprite's SVG file, read once and drawn at any size.</summary>
internal sealed class VectorDrawing : IDisposable
{
    private readonly SKSvg m_Svg = new();
    private readonly SKPicture m_Picture;

    /// <exception cref="ContentException">The file is missing, or is no drawing.</exception>
    public VectorDrawing(Sprite i_Sprite)
    {
        try
        {
            m_Picture = m_Svg.Load(new MemoryStream(Content.ReadBytes(i_Sprite.File)))
                ?? throw new ContentException(Content.PathOf(i_Sprite.File), "not an SVG drawing");
        }
        catch (XmlException malformed)
        {
            throw new ContentException(Content.PathOf(i_Sprite.File), malformed.Message, malformed);
        }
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
