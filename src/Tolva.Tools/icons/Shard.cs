namespace Tolva.Tools.Icons;

/// <summary>A flat piece of a model as the viewer sees it: x to the right, y up and z away.</summary>
internal sealed record Shard(Vector3[] Corners, Vector3 Normal, Paint Paint)
{
    /// <summary>In metres. Anything nearer to a plane lies in it.</summary>
    private const float Thickness = 0.001f;

    /// <summary>The faces of a built mesh. Each has a run of vertices to itself, in the order of its outline.</summary>
    public static IEnumerable<Shard> Of(Mesh i_Mesh, Matrix4x4 i_Placement)
    {
        ILookup<int, int> reaches = i_Mesh.Triangles.Chunk(3).ToLookup(triangle => triangle.Min(), triangle => triangle.Max());
        for (int first = 0, last = 0; first < i_Mesh.VertexCount; first = ++last)
        {
            for (int corner = first; corner <= last; corner++)
            {
                last = reaches[corner].Append(last).Max();
            }

            yield return new Shard(
                [.. i_Mesh.Vertices[first..(last + 1)].Select(vertex => Vector3.Transform(vertex, i_Placement))],
                Vector3.TransformNormal(i_Mesh.Normals[first], i_Placement.ForNormals()).Normalized(),
                i_Mesh.Paints[first]);
        }
    }

    /// <summary>Sorts shards that face the viewer from back to front, cutting those that pass through one another.</summary>
    public static IEnumerable<Shard> InPaintersOrder(Shard[] i_Shards)
    {
        if (i_Shards.Length < 2)
        {
            return i_Shards;
        }

        // The wall that cuts the fewest others keeps the drawing small.
        Shard wall = i_Shards.Where((_, index) => index % (i_Shards.Length / 40 + 1) == 0).MinBy(cuts)!;
        ILookup<bool, Shard> isInWall = i_Shards.ToLookup(
            shard => shard == wall || shard.Corners.All(corner => MathF.Abs(wall.heightOf(corner)) <= Thickness));
        return [.. InPaintersOrder(parts(-1f)), .. isInWall[true], .. InPaintersOrder(parts(1f))];

        int cuts(Shard i_Wall) => i_Shards.Count(shard => shard.reaches(i_Wall, 1f) && shard.reaches(i_Wall, -1f));

        Shard[] parts(float i_Side) =>
            [.. isInWall[false].Where(shard => shard.reaches(wall, i_Side)).Select(shard => shard.cutBy(wall, i_Side))];
    }

    private float heightOf(Vector3 i_Point) => Vector3.Dot(i_Point - Corners[0], Normal);

    /// <param name="i_Side">1 for the front of the wall, and -1 for its back.</param>
    private bool reaches(Shard i_Wall, float i_Side) => Array.Exists(Corners, corner => i_Side * i_Wall.heightOf(corner) > Thickness);

    private Shard cutBy(Shard i_Wall, float i_Side)
    {
        List<Vector3> kept = [];
        foreach ((Vector3 from, Vector3 to) in Corners.Zip([.. Corners[1..], Corners[0]]))
        {
            (float start, float end) = (i_Side * i_Wall.heightOf(from), i_Side * i_Wall.heightOf(to));
            if (start >= -Thickness)
            {
                kept.Add(from);
            }

            if (MathF.Min(start, end) < -Thickness && MathF.Max(start, end) > Thickness)
            {
                kept.Add(Vector3.Lerp(from, to, start / (start - end)));
            }
        }

        return this with { Corners = [.. kept] };
    }
}
