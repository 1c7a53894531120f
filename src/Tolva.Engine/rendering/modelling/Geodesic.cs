namespace Tolva.Engine;

/// <summary>The unit sphere as triangles of nearly one size: an icosahedron, with each face cut in four so many times.</summary>
internal static class Geodesic
{
    private const int Sectors = 5;

    /// <summary>They face out, and a corner that several share has exactly the same value in each.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(int i_Cuts) =>
        i_Cuts <= 0 ? Enumerable.Range(0, Sectors).SelectMany(sector) : Triangles(i_Cuts - 1).SelectMany(quarter);

    private static (Vector3, Vector3, Vector3)[] sector(int i_Index)
    {
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (belt(0), belt(1), belt(2), belt(3));
        return [(Vector3.UnitZ, a, c), (a, b, c), (c, b, d), (-Vector3.UnitZ, d, b)];

        // The ten corners between the poles zigzag round the equator.
        Vector3 belt(int i_Step) =>
            Maths.Direction((2 * i_Index + i_Step) % (2 * Sectors) * 180f / Sectors).AtDepth(i_Step % 2 == 0 ? 0.5f : -0.5f).Normalized();
    }

    private static (Vector3, Vector3, Vector3)[] quarter((Vector3, Vector3, Vector3) i_Triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = i_Triangle;
        (Vector3 ab, Vector3 bc, Vector3 ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
        return [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)];
    }
}
