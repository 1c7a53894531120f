namespace Tolva.Engine;

/// <summary>The sky and the fog of the main scene. Fog goes by the depth in front of the camera, in metres.</summary>
public sealed class Atmosphere
{
    private static readonly PerRun<Atmosphere> s_Current = new(() => new Atmosphere());

    public static Atmosphere Current => s_Current.Value;

    /// <summary>Its colours also tint the ambient light.</summary>
    public Material Sky { get; set; } = Material.Sky;

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = Color.White;

    public FogMode FogMode { get; set; } = FogMode.Linear;

    /// <summary>Where linear fog begins.</summary>
    public float FogStart { get; set; } = 50f;

    /// <summary>Where linear fog hides everything.</summary>
    public float FogEnd { get; set; } = 450f;

    /// <summary>Of the two exponential modes, for each metre.</summary>
    public float FogDensity { get; set; } = 0.01f;
}
