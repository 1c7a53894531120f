namespace Tolva.Engine;

/// <summary>A filled outline. It may be concave and may run either way round, but must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>To change the outline, give it a new array.</summary>
    [field: Shared]
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override void AddShapes(ShapeBuilder i_Shapes) => i_Shapes.AddPolygon(Points);
}
