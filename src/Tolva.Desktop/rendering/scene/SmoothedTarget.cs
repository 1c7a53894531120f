using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>A target with several samples for each pixel, and the way from it to a plain one.</summary>
internal sealed class SmoothedTarget(GL i_Gl, (int Width, int Height, int Samples) i_Format) : IDisposable
{
    // Samples can only be averaged into a buffer of their own format, which the window's need not have.
    private readonly RenderTarget m_Averaged = new(i_Gl, i_Format.Width, i_Format.Height);

    public (int Width, int Height, int Samples) Format { get; } = i_Format;

    public RenderTarget Samples { get; } = new(i_Gl, i_Format.Width, i_Format.Height, i_Format.Samples);

    public void ResolveTo(RenderTarget i_Target)
    {
        Samples.CopyTo(m_Averaged);
        m_Averaged.CopyTo(i_Target);
    }

    public void Dispose()
    {
        Samples.Dispose();
        m_Averaged.Dispose();
    }
}
