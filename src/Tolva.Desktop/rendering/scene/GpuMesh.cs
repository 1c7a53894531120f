using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Tolva.Desktop;

/// <summary>The GPU's copy of a mesh, which follows the mesh's changes.</summary>
internal sealed class GpuMesh(GL i_Gl, Mesh i_Mesh) : IDisposable
{
    private readonly TriangleBuffers<Vertex> m_Buffers = new(i_Gl, (3, Float), (3, Float), (4, UnsignedByte), (2, Float));
    private MeshChunks? m_Chunks;
    private int m_Version;

    /// <summary>Draws, with the current program, the part that a model-view-projection matrix sees.</summary>
    /// <returns>How many triangles that was.</returns>
    public int Draw(in Matrix4x4 i_Projection)
    {
        if (m_Chunks is null || m_Version != i_Mesh.Version)
        {
            (m_Chunks, m_Version) = (upload(), i_Mesh.Version);
        }

        (int start, int count) = m_Chunks.SeenBy(i_Projection);
        m_Buffers.Draw(start, count);
        return count / 3;
    }

    public void Dispose() => m_Buffers.Dispose();

    private static T at<T>(T[] i_Channel, int i_Index, T i_Missing) => i_Index < i_Channel.Length ? i_Channel[i_Index] : i_Missing;

    private MeshChunks upload()
    {
        using var vertices = new UploadMemory<Vertex>(i_Mesh.VertexCount);
        using var indices = new UploadMemory<int>(i_Mesh.Triangles.Length);
        for (int i = 0; i < i_Mesh.VertexCount; i++)
        {
            vertices.Items[i] = new Vertex(
                i_Mesh.Vertices[i], at(i_Mesh.Normals, i, Vector3.UnitY), at(i_Mesh.Paints, i, Paint.White), at(i_Mesh.Uvs, i, default));
        }

        var chunks = new MeshChunks(i_Mesh, indices.Items);
        m_Buffers.Write(vertices.Items, indices.Items, BufferUsageARB.StaticDraw);
        return chunks;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, Vector2 Uv);
}
