/*
 * Supplies a disc around Offset, remade when Radius changes.
 */
namespace Tolva.Engine;

public sealed class CircleCollider : Collider
{
    /// <summary>
    /// Negative, or below 0.005 once scaled, it makes no shape.
    /// </summary>
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void AddShapes(ShapeBuilder i_Shapes) => i_Shapes.AddCircle(Radius);
}
