namespace Tolva.Engine;

/// <summary>How a surface grips and bounces. It is read when it is given to a collider or body, so change it by giving a new one.</summary>
[Shared]
public sealed class Surface
{
    /// <summary>Two surfaces grip with the geometric mean of their frictions.</summary>
    public float Friction = 0.4f;

    /// <summary>From 0 to 1. Of two surfaces the bouncier one decides.</summary>
    public float Bounciness;

    internal static Surface Default { get; } = new();
}
