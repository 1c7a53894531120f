namespace Tolva.Engine;

/// <summary>A line without thickness that is solid from both sides: ground, mostly. Two such lines never touch each other.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>To change the line, give it a new array.</summary>
    [field: Shared]
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override void AddShapes(ShapeBuilder i_Shapes) => i_Shapes.AddLine(Points);
}
