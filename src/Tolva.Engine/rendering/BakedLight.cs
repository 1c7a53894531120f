namespace Tolva.Engine;

/// <summary>A light's settings for baking light maps. The renderer does not read them: see <see cref="DirectionalLight"/>.</summary>
public abstract class BakedLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Multiplies the light that has bounced.</summary>
    public float IndirectIntensity { get; set; } = 1f;

    /// <summary>One bit for each group of surfaces that it lights.</summary>
    public int Groups { get; set; } = 1;
}

public sealed class BakedSun : BakedLight
{
    /// <summary>How blurred its shadows are, from 0 to 1.</summary>
    public float ShadowSpread { get; set; }

    public int ShadowSamples { get; set; } = 1;

    public bool IsSmoothed { get; set; }
}

public sealed class BakedSky : BakedLight
{
    public int Samples { get; set; } = 1;

    public bool IsUpperHalfOnly { get; set; }

    /// <summary>Whether the directions of the light are stored relative to each surface.</summary>
    public bool IsInTangentSpace { get; set; }
}
