using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>Vertices and 32-bit indices on the GPU.</summary>
internal sealed unsafe class TriangleBuffers<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL m_Gl;
    private readonly uint m_Array;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;

    /// <param name="i_Layout">The vertex's fields, in order and without gaps. Bytes reach the shader as fractions.</param>
    public TriangleBuffers(GL i_Gl, params ReadOnlySpan<(int Count, VertexAttribPointerType Type)> i_Layout)
    {
        (m_Gl, m_Array, m_Vertices, m_Indices) = (i_Gl, i_Gl.GenVertexArray(), i_Gl.GenBuffer(), i_Gl.GenBuffer());
        i_Gl.BindVertexArray(m_Array);
        i_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        i_Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices);
        (uint location, int offset) = (0, 0);
        foreach ((int count, VertexAttribPointerType type) in i_Layout)
        {
            bool isBytes = type != VertexAttribPointerType.Float;
            i_Gl.EnableVertexAttribArray(location);
            i_Gl.VertexAttribPointer(location++, count, type, isBytes, (uint)sizeof(TVertex), (void*)offset);
            offset += count * (isBytes ? sizeof(byte) : sizeof(float));
        }
    }

    public void Write(ReadOnlySpan<TVertex> i_Vertices, ReadOnlySpan<int> i_Indices, BufferUsageARB i_Usage)
    {
        m_Gl.BindVertexArray(m_Array);
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        m_Gl.BufferData(BufferTargetARB.ArrayBuffer, i_Vertices, i_Usage);
        m_Gl.BufferData(BufferTargetARB.ElementArrayBuffer, i_Indices, i_Usage);
    }

    public void Draw(int i_FirstIndex, int i_IndexCount)
    {
        if (i_IndexCount > 0)
        {
            m_Gl.BindVertexArray(m_Array);
            void* start = (void*)(i_FirstIndex * sizeof(int));
            m_Gl.DrawElements(PrimitiveType.Triangles, (uint)i_IndexCount, DrawElementsType.UnsignedInt, start);
        }
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Array);
        m_Gl.DeleteBuffers([m_Vertices, m_Indices]);
    }
}
