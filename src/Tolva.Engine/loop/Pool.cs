namespace Tolva.Engine;

/// <summary>Keeps released items for reuse. Releasing an item that is already idle does nothing.</summary>
[NotCopied]
public sealed class Pool<T>(Func<T> i_Create, int i_Capacity = 0, int i_MaxIdle = int.MaxValue)
    where T : class
{
    private readonly Stack<T> m_Idle = new(i_Capacity);
    private readonly HashSet<T> m_IsIdle = new(i_Capacity, ReferenceEqualityComparer.Instance);
    private readonly HashSet<T> m_HandedOut = new(i_Capacity, ReferenceEqualityComparer.Instance);

    public Action<T>? OnRelease { get; init; }

    /// <summary>Called, after <see cref="OnRelease"/>, for an item that the pool has no room for.</summary>
    public Action<T>? OnDestroy { get; init; }

    public int IdleCount => m_Idle.Count;

    public int HandedOutCount => m_HandedOut.Count;

    public T Get()
    {
        T item = m_Idle.Count > 0 ? m_Idle.Pop() : i_Create();
        m_IsIdle.Remove(item);
        m_HandedOut.Add(item);
        return item;
    }

    /// <summary>Takes an item back, or adopts one that was made elsewhere.</summary>
    public void Release(T i_Item)
    {
        if (!m_IsIdle.Add(i_Item))
        {
            return;
        }

        m_HandedOut.Remove(i_Item);
        OnRelease?.Invoke(i_Item);
        if (m_Idle.Count < i_MaxIdle)
        {
            m_Idle.Push(i_Item);
        }
        else
        {
            m_IsIdle.Remove(i_Item);
            OnDestroy?.Invoke(i_Item);
        }
    }
}
