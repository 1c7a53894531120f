namespace Tolva.Engine;

public enum MaterialKind
{
    /// <summary>The mesh's paint times the material's colour and texture, under the light and the fog.</summary>
    Lit,

    /// <summary>The same, without the light.</summary>
    Unlit,

    /// <summary>Adds its paint to what is behind it, whatever the fog, so that black is clear: the sun, stars, halos.</summary>
    Radiant,

    /// <summary>A translucent shell of <see cref="MaterialProperty.GhostColor"/>, through which its own inside does not show.</summary>
    Ghost,

    /// <summary>The gradient of <see cref="Atmosphere.Sky"/>.</summary>
    Sky,

    /// <summary>Round billboards, shaped by <see cref="MaterialProperty.Softness"/> and <see cref="MaterialProperty.Glow"/>.</summary>
    Particle,
}
