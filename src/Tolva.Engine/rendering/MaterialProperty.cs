namespace Tolva.Engine;

/// <summary>Names a value of a <see cref="Material"/>. Those that the renderer reads are listed here; a string converts to one.</summary>
public readonly record struct MaterialProperty(string Name)
{
    /// <summary>Multiplies the paint. With an alpha below 1 the surface is translucent.</summary>
    public static readonly MaterialProperty Color = "_Color";

    public static readonly MaterialProperty MainTexture = "_MainTex";
    public static readonly MaterialProperty GhostColor = "_GhostingColor";
    public static readonly MaterialProperty SkyTopColor = "_SkyColor1";
    public static readonly MaterialProperty SkyHorizonColor = "_SkyColor2";
    public static readonly MaterialProperty SkyBottomColor = "_SkyColor3";
    public static readonly MaterialProperty SkyIntensity = "_SkyIntensity";

    /// <summary>The larger, the nearer to the horizon the top colour takes over.</summary>
    public static readonly MaterialProperty SkyTopExponent = "_SkyExponent1";

    public static readonly MaterialProperty SkyBottomExponent = "_SkyExponent2";

    /// <summary>Of a particle: 0 for a crisp disc, 1 for one that fades all the way from its middle.</summary>
    public static readonly MaterialProperty Softness = "_Softness";

    /// <summary>Of a particle: 0 covers what is behind it and dims with the light; 1 adds light of its own.</summary>
    public static readonly MaterialProperty Glow = "_Glow";

    public static implicit operator MaterialProperty(string i_Name) => new(i_Name);
}
