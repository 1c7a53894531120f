namespace Tolva.Game.Templates;

/// <summary>The spacing scale, in canvas units.</summary>
internal static class Gap
{
    public const float Tiny = 4f;
    public const float Small = 8f;
    public const float Medium = 16f;

    /// <summary>Also the margin along the edges of the window.</summary>
    public const float Large = 24f;

    public const float Huge = 40f;
}
