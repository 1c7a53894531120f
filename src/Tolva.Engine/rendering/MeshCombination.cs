/*
 * Merges meshes by laying their vertex channels end to end in the order of the parts. Positions
 * and normals are joined first, then transformed part by part while the triangle indices are
 * shifted to match; the other channels are joined as they are.
 */
namespace Tolva.Engine;

/// <summary>The work of <see cref="Mesh.Combine"/>.</summary>
internal static class MeshCombination
{
    public static Mesh Of((Mesh Mesh, Matrix4x4 Matrix)[] i_Parts)
    {
        // The join returns a new array, so transforming it in place leaves the source meshes as
        // they were.
        Vector3[] vertices = join(i_Parts, mesh => mesh.Vertices, default);
        Vector3[] normals = join(i_Parts, mesh => mesh.Normals, Vector3.UnitY);
        int[] triangles = new int[i_Parts.Sum(part => part.Mesh.Triangles.Length)];
        int firstVertex = 0, index = 0;
        foreach ((Mesh mesh, Matrix4x4 matrix) in i_Parts)
        {
            Matrix4x4 turn = matrix.ForNormals();
            for (int i = firstVertex; i < firstVertex + mesh.VertexCount; i++)
            {
                vertices[i] = Vector3.Transform(vertices[i], matrix);
                if (normals.Length > 0)
                {
                    normals[i] = Vector3.TransformNormal(normals[i], turn).Normalized();
                }
            }

            (int second, int third) = matrix.IsMirroring() ? (2, 1) : (1, 2);
            // Mirroring reverses the winding, so corners 0, 1, 2 are then written as 0, 2, 1 to
            // stay clockwise from outside.
            for (int i = 0; i < mesh.Triangles.Length; i += 3)
            {
                // After a part of 4 vertices, index 0 of the next becomes 4.
                triangles[index++] = firstVertex + mesh.Triangles[i];
                triangles[index++] = firstVertex + mesh.Triangles[i + second];
                triangles[index++] = firstVertex + mesh.Triangles[i + third];
            }

            firstVertex += mesh.VertexCount;
        }

        return new Mesh
        {
            Vertices = vertices,
            Normals = normals,
            Uvs = join(i_Parts, mesh => mesh.Uvs, default),
            SecondUvs = join(i_Parts, mesh => mesh.SecondUvs, default),
            Colors = join(i_Parts, mesh => mesh.Colors, default),
            Paints = join(i_Parts, mesh => mesh.Paints, Paint.White),
            Triangles = triangles,
        };
    }

    /// <summary>One channel of all the parts, filled in for those that lack it; empty when they all do.</summary>
    private static T[] join<T>((Mesh Mesh, Matrix4x4 Matrix)[] i_Parts, Func<Mesh, T[]> i_Channel, T i_Filler)
    {
        // Also true when there are no parts.
        if (i_Parts.All(part => i_Channel(part.Mesh).Length == 0))
        {
            return [];
        }

        var joined = new T[i_Parts.Sum(part => part.Mesh.VertexCount)];
        Array.Fill(joined, i_Filler);
        int start = 0;
        foreach ((Mesh mesh, _) in i_Parts)
        {
            i_Channel(mesh).CopyTo(joined, start);
            // Steps by vertices, not by the channel's length, so a part without the channel keeps
            // its stretch of filler and later parts stay aligned.
            start += mesh.VertexCount;
        }

        return joined;
    }
}
