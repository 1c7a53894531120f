using nkast.Aether.Physics2D.Common.Decomposition;
using Outline = nkast.Aether.Physics2D.Common.Vertices;
using OutlinePoint = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolva.Engine;

/// <summary>A flat polygon cut into triangles, which are indices into its corners.</summary>
internal sealed record Facet(Vector3[] Corners, Vector3 Normal, int[] Triangles)
{
    private const float SamePointSquared = 1e-10f;
    private const float SmallestArea = 1e-9f;

    /// <summary>The library's tolerances suit shapes many units across; a door handle would fall through them.</summary>
    private const float CuttingScale = 1000f;

    /// <summary>Repeated corners count once. Null when no area is left.</summary>
    public static Facet? Of(ReadOnlySpan<Vector3> i_Corners)
    {
        List<Vector3> distinct = [];
        for (int i = 0; i < i_Corners.Length; i++)
        {
            if (Vector3.DistanceSquared(i_Corners[i], i_Corners[(i + 1) % i_Corners.Length]) > SamePointSquared)
            {
                distinct.Add(i_Corners[i]);
            }
        }

        Vector3[] corners = [.. distinct];
        Vector3 area = AreaOf(corners);
        if (area.Length() < SmallestArea)
        {
            return null;
        }

        var normal = Vector3.Normalize(area);
        return new Facet(corners, normal, isConvex(corners, normal) ? fan(corners.Length) : clipEars(corners, normal));
    }

    /// <summary>Along the polygon's normal, and as long as the polygon is large.</summary>
    public static Vector3 AreaOf(ReadOnlySpan<Vector3> i_Corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < i_Corners.Length; i++)
        {
            sum += Vector3.Cross(i_Corners[i - 1] - i_Corners[0], i_Corners[i] - i_Corners[0]);
        }

        return sum * 0.5f;
    }

    private static bool isConvex(Vector3[] i_Corners, Vector3 i_Normal)
    {
        for (int i = 0, count = i_Corners.Length; i < count; i++)
        {
            if (Vector3.Dot(AreaOf([i_Corners[i], i_Corners[(i + 1) % count], i_Corners[(i + 2) % count]]), i_Normal) < -SmallestArea)
            {
                return false;
            }
        }

        return true;
    }

    private static int[] fan(int i_Corners)
    {
        int[] triangles = new int[3 * (i_Corners - 2)];
        for (int i = 0; i < i_Corners - 2; i++)
        {
            (triangles[3 * i + 1], triangles[3 * i + 2]) = (i + 1, i + 2);
        }

        return triangles;
    }

    private static int[] clipEars(Vector3[] i_Corners, Vector3 i_Normal)
    {
        var flatten = Quaternion.Conjugate(Rotations.Facing(i_Normal, Vector3.UnitY));
        OutlinePoint[] points =
        [
            .. i_Corners.Select(corner => flatten.Rotate(corner - i_Corners[0]) * CuttingScale).Select(at => new OutlinePoint(at.X, at.Y)),
        ];

        List<int> triangles = [];
        foreach (Outline ear in Triangulate.ConvexPartition(new Outline(points), TriangulationAlgorithm.Earclip, false))
        {
            // In the order of the outline, three of its corners wind as it does.
            triangles.AddRange(ear.Select(point => Array.IndexOf(points, point)).Order());
        }

        return [.. triangles];
    }
}
