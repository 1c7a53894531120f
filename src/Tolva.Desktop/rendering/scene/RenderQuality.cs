namespace Tolva.Desktop;

/// <param name="Samples">For each pixel, to smooth edges; 0 for none.</param>
/// <param name="ShadowMapSize">In texels; at 0, blob shadows are drawn instead.</param>
/// <param name="TrianglesPerFlush">
/// After how many triangles the driver is told to start drawing what it has, while the rest is handed over; 0 for once a picture.
/// A software driver draws on other threads only when told, and makes the game's thread wait for that when the picture is shown.
/// </param>
public readonly record struct RenderQuality(int Samples, int ShadowMapSize, int TrianglesPerFlush = 0)
{
    private static readonly string[] s_SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>What a processor can draw in time when there is no graphics card.</summary>
    public static RenderQuality Plain => new(Samples: 0, ShadowMapSize: 0, TrianglesPerFlush: 1000);

    public static RenderQuality Fine => new(Samples: 4, ShadowMapSize: 2048);

    /// <param name="i_Renderer">The name that the driver gives itself.</param>
    public static RenderQuality For(string i_Renderer) =>
        Array.Exists(s_SoftwareRenderers, name => i_Renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Plain : Fine;
}
