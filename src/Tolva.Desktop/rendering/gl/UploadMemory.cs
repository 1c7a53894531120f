using System.Runtime.InteropServices;

namespace Tolva.Desktop;

/// <summary>Uninitialised memory for an upload. A hill's megabytes on the heap would bring on a full collection in mid-race.</summary>
internal readonly unsafe ref struct UploadMemory<T>(int i_Length)
    where T : unmanaged
{
    private readonly void* m_Memory = NativeMemory.Alloc((nuint)i_Length, (nuint)sizeof(T));

    public Span<T> Items => new(m_Memory, i_Length);

    public void Dispose() => NativeMemory.Free(m_Memory);
}
