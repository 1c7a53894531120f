/*
 * Keeps vertices and triangle indices in GPU buffers behind one vertex array, whose attribute
 * layout the constructor sets up once. Write uploads the data, Draw draws a run of the written
 * indices, and DrawPicked streams its own indices into a second index buffer over the same
 * vertices. The vertex array holds one index buffer at a time, so both draws go through
 * bindIndices, which switches it when the other kind was drawn last.
 */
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
    /// <summary>
    /// Zero until the first DrawPicked makes the buffer. Dispose can pass it on regardless, since
    /// OpenGL ignores the name 0 when deleting.
    /// </summary>
    private uint m_Picked;
    private bool m_IsPickedBound;
    /// <summary>
    /// Counted in indices, not bytes.
    /// </summary>
    private int m_PickedRoom;

    /// <param name="i_Layout">The vertex's fields, in order and without gaps. Bytes reach the shader as fractions.</param>
    public TriangleBuffers(GL i_Gl, params ReadOnlySpan<(int Count, VertexAttribPointerType Type)> i_Layout)
    {
        (m_Gl, m_Array, m_Vertices, m_Indices) = (i_Gl, i_Gl.GenVertexArray(), i_Gl.GenBuffer(), i_Gl.GenBuffer());
        // The vertex array records the index buffer and the attribute pointers, so it must be
        // bound before they are set. Each pointer takes the ArrayBuffer bound at that moment.
        i_Gl.BindVertexArray(m_Array);
        i_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        i_Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices);
        (uint location, int offset) = (0, 0);
        foreach ((int count, VertexAttribPointerType type) in i_Layout)
        {
            // Whatever is not Float counts as one byte per component: (3, Float), (4,
            // UnsignedByte), (4, Float) get the offsets 0, 12 and 16.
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
            bindIndices(m_Indices, i_IsPicked: false);
            // With an index buffer bound, the pointer is an offset in bytes: index 6 starts at
            // byte 24.
            void* start = (void*)(i_FirstIndex * sizeof(int));
            m_Gl.DrawElements(PrimitiveType.Triangles, (uint)i_IndexCount, DrawElementsType.UnsignedInt, start);
        }
    }

    /// <summary>Draws the triangles of indices that were picked for this one draw, leaving those that were written alone.</summary>
    public void DrawPicked(ReadOnlySpan<int> i_Indices)
    {
        if (!i_Indices.IsEmpty)
        {
            m_Gl.BindVertexArray(m_Array);
            m_Picked = m_Picked == 0 ? m_Gl.GenBuffer() : m_Picked;
            bindIndices(m_Picked, i_IsPicked: true);
            if (i_Indices.Length > m_PickedRoom)
            {
                // At least doubles, so that slowly growing picks seldom reallocate: after room for
                // 300, a pick of 400 makes room for 600.
                m_PickedRoom = Math.Max(i_Indices.Length, 2 * m_PickedRoom);
                m_Gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(m_PickedRoom * sizeof(int)), null, BufferUsageARB.StreamDraw);
            }

            m_Gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, i_Indices);
            m_Gl.DrawElements(PrimitiveType.Triangles, (uint)i_Indices.Length, DrawElementsType.UnsignedInt, null);
        }
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Array);
        m_Gl.DeleteBuffers([m_Vertices, m_Indices, m_Picked]);
    }

    /// <summary>Makes the vertex array, which is bound, take its indices from a buffer.</summary>
    private void bindIndices(uint i_Buffer, bool i_IsPicked)
    {
        // The flag starts as false, which matches the m_Indices that the constructor leaves bound.
        if (m_IsPickedBound != i_IsPicked)
        {
            m_Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, i_Buffer);
            m_IsPickedBound = i_IsPicked;
        }
    }
}
