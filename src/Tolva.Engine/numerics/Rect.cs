namespace Tolva.Engine;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 i_Min, Vector2 i_Max) => new(i_Min.X, i_Min.Y, i_Max.X - i_Min.X, i_Max.Y - i_Min.Y);

    public bool Contains(Vector2 i_Point) => i_Point.X >= X && i_Point.X < X + Width && i_Point.Y >= Y && i_Point.Y < Y + Height;

    public bool Overlaps(Rect i_Other) => Intersection(i_Other) is { Width: > 0f, Height: > 0f };

    /// <summary>The shared area, which has no width or no height when there is none.</summary>
    public Rect Intersection(Rect i_Other)
    {
        Vector2 min = Vector2.Max(Min, i_Other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, i_Other.Max)));
    }
}
