namespace Tolva.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 i_Center, Vector3 i_Extents) => new(i_Center - i_Extents, i_Center + i_Extents);

    /// <summary>The smallest box that holds the points; a point at the origin when there are none.</summary>
    public static Bounds Of(params ReadOnlySpan<Vector3> i_Points)
    {
        Bounds bounds = i_Points.IsEmpty ? default : new Bounds(i_Points[0], i_Points[0]);
        foreach (Vector3 point in i_Points)
        {
            bounds = bounds.Including(new Bounds(point, point));
        }

        return bounds;
    }

    public Bounds Including(Bounds i_Other) => new(Vector3.Min(Min, i_Other.Min), Vector3.Max(Max, i_Other.Max));

    public bool Overlaps(Bounds i_Other) => Vector3.LessThanOrEqualAll(Min, i_Other.Max) && Vector3.LessThanOrEqualAll(i_Other.Min, Max);

    /// <summary>The matrix that maps the box to −1..1 on all three axes.</summary>
    public Matrix4x4 ToUnitCube() => Matrix4x4.CreateTranslation(-Center) * Matrix4x4.CreateScale(Vector3.One / Extents);

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 i_Matrix)
    {
        Vector3 extents = Extents;
        Vector4 reach = Vector4.Abs(i_Matrix.X) * extents.X + Vector4.Abs(i_Matrix.Y) * extents.Y + Vector4.Abs(i_Matrix.Z) * extents.Z;
        return Around(Vector3.Transform(Center, i_Matrix), reach.AsVector3());
    }
}
