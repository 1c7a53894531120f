namespace Tolva.Desktop;

/// <param name="Samples">For each pixel, to smooth edges; 0 for none.</param>
/// <param name="ShadowMapSize">In texels; at 0, blob shadows are drawn instead.</param>
public readonly record struct RenderQuality(int Samples, int ShadowMapSize)
{
    private static readonly string[] s_SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>What a processor can draw in time when there is no graphics card.</summary>
    public static RenderQuality Plain => default;

    public static RenderQuality Fine => new(Samples: 4, ShadowMapSize: 2048);

    /// <param name="i_Renderer">The name that the driver gives itself.</param>
    public static RenderQuality For(string i_Renderer) =>
        Array.Exists(s_SoftwareRenderers, name => i_Renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Plain : Fine;
}
