using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Tolva.Desktop;

/// <summary>The GPU's copy of a mesh, which follows the mesh's changes.</summary>
internal sealed class GpuMesh(GL i_Gl, Mesh i_Mesh) : IDisposable
{
    private readonly TriangleBuffers<Vertex> m_Buffers = new(i_Gl, (3, Float), (3, Float), (4, UnsignedByte), (2, Float));
    private Copy? m_Copy;
    private int m_Version;

    /// <summary>Draws, with the current program, the part that a model-view-projection matrix sees.</summary>
    /// <returns>How many triangles that was.</returns>
    public int Draw(in Matrix4x4 i_Projection)
    {
        (int start, int count) = current().Chunks.SeenBy(i_Projection);
        m_Buffers.Draw(start, count);
        return count / 3;
    }

    /// <summary>As <see cref="Draw"/>, for a pass that culls back faces: those it leaves out before the driver sees them.</summary>
    /// <param name="io_Room">Room for the indices, made larger when it has to be.</param>
    public int DrawFacing(in Matrix4x4 i_Projection, bool i_IsMirrored, ref int[] io_Room)
    {
        Copy copy = current();
        (int start, int count) = copy.Chunks.SeenBy(i_Projection);
        if (io_Room.Length < count)
        {
            io_Room = new int[Math.Max(count, 2 * io_Room.Length)];
        }

        int picked = copy.Faces.PickFacing(start / 3, count / 3, FacePlanes.ViewerOf(i_Projection), i_IsMirrored, io_Room);
        m_Buffers.DrawPicked(io_Room.AsSpan(0, picked));
        return picked / 3;
    }

    public void Dispose()
    {
        m_Buffers.Dispose();
        m_Copy?.Faces.Dispose();
    }

    private static T at<T>(T[] i_Channel, int i_Index, T i_Missing) => i_Index < i_Channel.Length ? i_Channel[i_Index] : i_Missing;

    private Copy current()
    {
        if (m_Copy is null || m_Version != i_Mesh.Version)
        {
            m_Copy?.Faces.Dispose();
            (m_Copy, m_Version) = (upload(), i_Mesh.Version);
        }

        return m_Copy;
    }

    private Copy upload()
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
        return new Copy(chunks, new FacePlanes(i_Mesh.Vertices, indices.Items));
    }

    /// <summary>What was made of the mesh's version that is on the GPU.</summary>
    private sealed record Copy(MeshChunks Chunks, FacePlanes Faces);

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, Vector2 Uv);
}
