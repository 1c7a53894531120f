/*
 * Hands its rectangle to the shape builder as a four-point outline, remade when Size changes.
 */
namespace Tolva.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>The whole width and height, around <see cref="Collider.Offset"/>.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override void AddShapes(ShapeBuilder i_Shapes)
    {
        Vector2 half = Size / 2f;
        // Size (2, 1) gives corners from (-1, -0.5) to (1, 0.5); a zero side makes no shape.
        i_Shapes.AddPolygon([-half, new Vector2(half.X, -half.Y), half, new Vector2(-half.X, half.Y)]);
    }
}
