using System.Runtime.InteropServices;

namespace Tolva.Desktop;

/// <summary>
/// The plane of each triangle of a mesh, in the order of its indices on the GPU, to tell the triangles whose front a viewer can
/// see from those that the driver would cull. A software driver transforms and sets up every triangle that it is given, the ones
/// that face away included, and most meshes turn half of theirs away from the camera.
/// </summary>
/// <remarks>Held outside the managed heap, since a long hill's planes would bring on a full collection when it is first drawn.</remarks>
internal sealed unsafe class FacePlanes : IDisposable
{
    /// <summary>Of the size of the terms, so that a triangle seen edge on, which the driver may still draw a line of, is kept.</summary>
    private const float EdgeOn = 1e-5f;

    private Face* m_Faces;

    /// <param name="i_Indices">Three for each triangle, in the order in which the GPU holds them.</param>
    public FacePlanes(ReadOnlySpan<Vector3> i_Points, ReadOnlySpan<int> i_Indices)
    {
        Count = i_Indices.Length / 3;
        m_Faces = (Face*)NativeMemory.Alloc((nuint)Math.Max(Count, 1), (nuint)sizeof(Face));
        for (int i = 0; i < Count; i++)
        {
            (int a, int b, int c) = (i_Indices[3 * i], i_Indices[(3 * i) + 1], i_Indices[(3 * i) + 2]);
            Vector3 normal = Vector3.Cross(i_Points[b] - i_Points[a], i_Points[c] - i_Points[a]);
            m_Faces[i] = new Face(normal, Vector3.Dot(normal, i_Points[a]), a, b, c);
        }
    }

    /// <summary>How many triangles there are.</summary>
    public int Count { get; }

    /// <summary>
    /// Where a model-view-projection matrix sees from, in the model's space: the point, scaled, that it maps to x = y = w = 0, or
    /// for a parallel projection the direction towards the viewer, with w = 0. Its sign is that of the picture's area, below.
    /// </summary>
    public static Vector4 ViewerOf(in Matrix4x4 i_ModelViewProjection)
    {
        // The rows that give x, y and w in the picture; the viewer is the one point that all three take to zero.
        var columns = Matrix4x4.Transpose(i_ModelViewProjection);
        (Vector4 x, Vector4 y, Vector4 w) = (columns.X, columns.Y, columns.W);
        return new Vector4(
            -minor(x.Y, x.Z, x.W, y.Y, y.Z, y.W, w.Y, w.Z, w.W),
            minor(x.X, x.Z, x.W, y.X, y.Z, y.W, w.X, w.Z, w.W),
            -minor(x.X, x.Y, x.W, y.X, y.Y, y.W, w.X, w.Y, w.W),
            minor(x.X, x.Y, x.Z, y.X, y.Y, y.Z, w.X, w.Y, w.Z));

        static float minor(float a, float b, float c, float d, float e, float f, float g, float h, float i) =>
            (a * ((e * i) - (f * h))) - (b * ((d * i) - (f * g))) + (c * ((d * h) - (e * g)));
    }

    /// <summary>
    /// Writes the indices of the triangles in a run whose front faces the viewer, or that are seen edge on or have no area. The
    /// fronts are those that wind clockwise in the picture, or anticlockwise where the model is mirrored.
    /// </summary>
    /// <param name="i_Viewer">As <see cref="ViewerOf"/> gives it.</param>
    /// <param name="o_Indices">Room for three indices for each triangle of the run.</param>
    /// <returns>How many indices it wrote.</returns>
    public int PickFacing(int i_First, int i_Count, Vector4 i_Viewer, bool i_IsMirrored, Span<int> o_Indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(i_First + i_Count, Count);
        ArgumentOutOfRangeException.ThrowIfLessThan(o_Indices.Length, 3 * i_Count);

        // The picture's area is that of the tetrahedron from the triangle to the viewer, which is negative where it winds clockwise.
        var toViewer = new Vector3(i_Viewer.X, i_Viewer.Y, i_Viewer.Z);
        float along = i_Viewer.W, side = i_IsMirrored ? -1f : 1f;
        int written = 0;
        for (Face* face = m_Faces + i_First, end = face + i_Count; face < end; face++)
        {
            float ahead = Vector3.Dot(face->Normal, toViewer), behind = along * face->Offset;
            if (side * (ahead - behind) >= -EdgeOn * (MathF.Abs(ahead) + MathF.Abs(behind)))
            {
                o_Indices[written] = face->A;
                o_Indices[written + 1] = face->B;
                o_Indices[written + 2] = face->C;
                written += 3;
            }
        }

        return written;
    }

    public void Dispose()
    {
        NativeMemory.Free(m_Faces);
        m_Faces = null;
    }

    /// <param name="Normal">Not of unit length: its length is twice the triangle's area.</param>
    /// <param name="Offset">The normal dotted with any point of the triangle.</param>
    private readonly record struct Face(Vector3 Normal, float Offset, int A, int B, int C);
}
