namespace Tolva.Engine;

/// <summary>Tells the <see cref="Layout"/> of the parent how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>In a row or column: the child's share of the length that the children without a share leave over.</summary>
    public float Share { get; set; }
}
