using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>Something to draw into, with colour and depth: a picture off the screen, or the window itself.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Framebuffer;
    private readonly uint[] m_Buffers = [];

    /// <param name="i_Samples">Above 0, edges are smoothed, and the target must be copied to a plain one to be read.</param>
    public RenderTarget(GL i_Gl, int i_Width, int i_Height, int i_Samples = 0)
    {
        (m_Gl, m_Framebuffer, Width, Height) = (i_Gl, i_Gl.GenFramebuffer(), i_Width, i_Height);
        Bind();
        m_Buffers =
        [
            attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, i_Samples),
            attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, i_Samples),
        ];
    }

    private RenderTarget(GL i_Gl) => m_Gl = i_Gl;

    public int Width { get => m_Framebuffer == 0 ? Display.Width : field; }

    public int Height { get => m_Framebuffer == 0 ? Display.Height : field; }

    /// <summary>The window's back buffer, which always has the size of the <see cref="Display"/>.</summary>
    public static RenderTarget OfWindow(GL i_Gl) => new(i_Gl);

    /// <summary>Makes all of it the place where drawing goes.</summary>
    public void Bind()
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        m_Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours to a target of the same size, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget i_Target)
    {
        i_Target.Bind();
        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Framebuffer);
        m_Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        i_Target.Bind();
    }

    /// <summary>Waits for the drawing and brings the picture to main memory.</summary>
    public Engine.Texture Read()
    {
        Bind();
        var pixels = new ByteColor[Width * Height];
        m_Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Engine.Texture(Width, Height, pixels);
    }

    public void Dispose()
    {
        m_Gl.DeleteFramebuffer(m_Framebuffer);
        m_Gl.DeleteRenderbuffers(m_Buffers);
    }

    private uint attach(FramebufferAttachment i_Place, InternalFormat i_Format, int i_Samples)
    {
        uint buffer = m_Gl.GenRenderbuffer();
        m_Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        m_Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)i_Samples, i_Format, (uint)Width, (uint)Height);
        m_Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, i_Place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
