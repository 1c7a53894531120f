using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>An RGBA texture of bytes on the GPU, filtered linearly. Its contents are undefined until they are written.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Handle;

    public unsafe GpuTexture(GL i_Gl, int i_Width, int i_Height, bool i_Repeats = false)
    {
        (m_Gl, m_Handle, Width, Height) = (i_Gl, i_Gl.GenTexture(), i_Width, i_Height);
        Bind();
        i_Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        SetSampling(i_Gl, i_Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Gives the bound texture linear filters and a way to wrap.</summary>
    public static void SetSampling(GL i_Gl, TextureWrapMode i_Wrap)
    {
        i_Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        i_Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        i_Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)i_Wrap);
        i_Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)i_Wrap);
    }

    /// <summary>Binds it to texture unit 0, which is the active one wherever drawing code hands over.</summary>
    public void Bind() => m_Gl.BindTexture(TextureTarget.Texture2D, m_Handle);

    /// <summary>Fills a rectangle from tightly packed RGBA bytes, and leaves the texture bound.</summary>
    public void Write(int i_X, int i_Y, int i_Width, int i_Height, ReadOnlySpan<byte> i_Pixels)
    {
        Bind();
        m_Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, i_X, i_Y, (uint)i_Width, (uint)i_Height, PixelFormat.Rgba, PixelType.UnsignedByte, i_Pixels);
    }

    public void Dispose() => m_Gl.DeleteTexture(m_Handle);
}
