namespace Tolva.Engine;

/// <summary>A distance from each edge of a rectangle, inwards.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>What the borders take of the width and of the height.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static Borders All(float i_Distance) => Symmetric(i_Distance, i_Distance);

    public static Borders Symmetric(float i_Sides, float i_TopAndBottom) => new(i_Sides, i_TopAndBottom, i_Sides, i_TopAndBottom);

    public Rect Inside(Rect i_Outer) => Rect.Between(i_Outer.Min + BottomLeft, i_Outer.Max - TopRight);
}
