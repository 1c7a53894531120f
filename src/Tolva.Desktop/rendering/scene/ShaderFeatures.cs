namespace Tolva.Desktop;

/// <summary>The variants of a shader. Each is defined in its source by its name in upper case.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Shadowed = 1,
    Textured = 2,
    Ghost = 4,
    ExponentialFog = 8,
    Unfogged = 16,
}
