namespace Tolva.Desktop;

/// <summary>Works out which rows of a picture a level floor covers from one side to the other.</summary>
internal static class FloorRows
{
    /// <summary>A floor's box is taken for a rectangle if it is at most this many times as high as it is wide and deep.</summary>
    private const float Flatness = 1e-4f;

    /// <param name="i_ViewProjection">From the world to the clip space of the picture.</param>
    /// <param name="i_Floor">The box of a level rectangle that fills it, in the world.</param>
    /// <param name="i_Height">The picture's height in pixels.</param>
    /// <returns>
    /// The first row from the bottom in which every pixel lies on the floor, and the row after the last one; the same row when there
    /// is none. A row to spare is left on either side, for the rounding of the rasteriser.
    /// </returns>
    public static (int First, int End) Covered(in Matrix4x4 i_ViewProjection, Bounds i_Floor, int i_Height)
    {
        Vector3 size = i_Floor.Size;
        if (size.Y > Flatness * Math.Min(size.X, size.Z))
        {
            return default;
        }

        (Vector3 min, Vector3 max, float y) = (i_Floor.Min, i_Floor.Max, i_Floor.Center.Y);
        Span<Vector4> corners =
        [
            Vector4.Transform(new Vector3(min.X, y, min.Z), i_ViewProjection),
            Vector4.Transform(new Vector3(max.X, y, min.Z), i_ViewProjection),
            Vector4.Transform(new Vector3(max.X, y, max.Z), i_ViewProjection),
            Vector4.Transform(new Vector3(min.X, y, max.Z), i_ViewProjection),
        ];

        // What lies before the near plane or beyond the far one is not drawn.
        Span<Vector4> nearer = stackalloc Vector4[5];
        Span<Vector4> seen = stackalloc Vector4[6];
        nearer = nearer[..clip(corners, 1f, nearer)];
        seen = seen[..clip(nearer, -1f, seen)];
        return seen.Length < 3 ? default : rowsInside(seen, i_Height);
    }

    /// <summary>Keeps the part of a convex polygon in clip space on one side of the plane z = ±w.</summary>
    /// <param name="i_Side">1 keeps what is beyond the near plane, −1 what is before the far one.</param>
    /// <returns>How many corners it wrote.</returns>
    private static int clip(ReadOnlySpan<Vector4> i_Polygon, float i_Side, Span<Vector4> o_Kept)
    {
        int count = 0;
        for (int i = 0; i < i_Polygon.Length; i++)
        {
            (Vector4 from, Vector4 to) = (i_Polygon[i], i_Polygon[(i + 1) % i_Polygon.Length]);
            (float fromAway, float toAway) = (from.W + (i_Side * from.Z), to.W + (i_Side * to.Z));
            if (fromAway >= 0f)
            {
                o_Kept[count++] = from;
            }

            if ((fromAway >= 0f) != (toAway >= 0f))
            {
                o_Kept[count++] = Vector4.Lerp(from, to, fromAway / (fromAway - toAway));
            }
        }

        return count;
    }

    /// <summary>The whole rows across which a convex polygon in clip space reaches from the left edge of the picture to the right.</summary>
    private static (int First, int End) rowsInside(ReadOnlySpan<Vector4> i_Polygon, int i_Height)
    {
        Span<Vector2> corners = stackalloc Vector2[i_Polygon.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vector2(i_Polygon[i].X, i_Polygon[i].Y) / i_Polygon[i].W;
        }

        float twiceArea = 0f;
        for (int i = 0; i < corners.Length; i++)
        {
            twiceArea += cross(corners[i], corners[(i + 1) % corners.Length]);
        }

        if (twiceArea == 0f)
        {
            return default;
        }

        // A row is covered when both its ends are inside, and each edge keeps the ends on its inner side above or below some height.
        (float lowest, float highest) = (float.NegativeInfinity, float.PositiveInfinity);
        float turn = MathF.Sign(twiceArea);
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector2 from, Vector2 along) = (corners[i], corners[(i + 1) % corners.Length] - corners[i]);
            foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Inside: turn × cross(along, (x, y) − from) ≥ 0, which is a·y ≥ b.
                float a = turn * along.X;
                float b = turn * ((along.X * from.Y) + (along.Y * (x - from.X)));
                if (a > 0f)
                {
                    lowest = Math.Max(lowest, b / a);
                }
                else if (a < 0f)
                {
                    highest = Math.Min(highest, b / a);
                }
                else if (b > 0f)
                {
                    return default;
                }
            }
        }

        int first = Math.Max((int)MathF.Ceiling(Math.Max(lowest, -2f) * 0.5f * i_Height + (0.5f * i_Height)) + 1, 0);
        int end = Math.Min((int)MathF.Floor(Math.Min(highest, 2f) * 0.5f * i_Height + (0.5f * i_Height)) - 1, i_Height);
        return first < end ? (first, end) : default;
    }

    private static float cross(Vector2 i_A, Vector2 i_B) => (i_A.X * i_B.Y) - (i_A.Y * i_B.X);
}
