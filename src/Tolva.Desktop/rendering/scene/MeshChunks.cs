namespace Tolva.Desktop;

/// <summary>A mesh's triangles, reordered into slices along x, so that of a long hill only the stretch in view is drawn.</summary>
internal sealed class MeshChunks
{
    private const float ShortestChunk = 4f;
    private const int FewestTriangles = 96;

    private readonly Bounds[] m_Bounds;

    /// <summary>Where each chunk begins among the indices, and then where the last one ends.</summary>
    private readonly int[] m_Starts;

    /// <param name="o_Indices">Room for the mesh's triangles, which it receives in their new order.</param>
    public MeshChunks(Mesh i_Mesh, Span<int> o_Indices)
    {
        (Vector3[] points, int[] triangles, Bounds whole) = (i_Mesh.Vertices, i_Mesh.Triangles, i_Mesh.Bounds);
        int count = Math.Max(1, Math.Min(triangles.Length / 3 / FewestTriangles, (int)(whole.Size.X / ShortestChunk)));
        m_Bounds = new Bounds[count];
        m_Starts = new int[count + 1];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            m_Starts[chunkOf(boundsOf(i)) + 1] += 3;
        }

        for (int chunk = 0; chunk < count; chunk++)
        {
            m_Starts[chunk + 1] += m_Starts[chunk];
        }

        int[] ends = [.. m_Starts];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            Bounds bounds = boundsOf(i);
            int chunk = chunkOf(bounds);
            m_Bounds[chunk] = ends[chunk] == m_Starts[chunk] ? bounds : m_Bounds[chunk].Including(bounds);
            triangles.AsSpan(i, 3).CopyTo(o_Indices[ends[chunk]..]);
            ends[chunk] += 3;
        }

        Bounds boundsOf(int i_First) =>
            Bounds.Of(points[triangles[i_First]], points[triangles[i_First + 1]], points[triangles[i_First + 2]]);

        int chunkOf(Bounds i_Box) => Math.Min((int)(Maths.Fraction(whole.Min.X, whole.Max.X, i_Box.Center.X) * count), count - 1);
    }

    /// <summary>The indices from the first chunk that a model-view-projection matrix sees to the last.</summary>
    public (int Start, int Count) SeenBy(in Matrix4x4 i_Projection)
    {
        int first = 0, end = m_Bounds.Length;
        if (end > 1)
        {
            var view = new Frustum(i_Projection);
            while (first < end && !sees(view, first))
            {
                first++;
            }

            while (first < end && !sees(view, end - 1))
            {
                end--;
            }
        }

        return (m_Starts[first], m_Starts[end] - m_Starts[first]);
    }

    private bool sees(in Frustum i_View, int i_Chunk) => m_Starts[i_Chunk] < m_Starts[i_Chunk + 1] && i_View.Sees(m_Bounds[i_Chunk]);
}
