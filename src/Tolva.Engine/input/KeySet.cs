namespace Tolva.Engine;

/// <summary>
/// Keys, one bit each. A set of the library's would be compiled for keys only when the first key goes down, which for most
/// players is in the first frame of their first race; this code is compiled ahead with the rest.
/// </summary>
internal sealed class KeySet
{
    /// <summary>Room for every <see cref="Key"/>.</summary>
    public const int Room = 128;

    private ulong m_Low;
    private ulong m_High;

    /// <returns>Whether it was not in the set before.</returns>
    public bool Add(Key i_Key)
    {
        ref ulong word = ref wordOf(i_Key);
        ulong before = word;
        word |= bit(i_Key);
        return word != before;
    }

    /// <returns>Whether it was in the set.</returns>
    public bool Remove(Key i_Key)
    {
        ref ulong word = ref wordOf(i_Key);
        ulong before = word;
        word &= ~bit(i_Key);
        return word != before;
    }

    public bool Contains(Key i_Key) => (wordOf(i_Key) & bit(i_Key)) != 0;

    public void Clear() => m_Low = m_High = 0;

    /// <summary>The keys in the set, in the order of their values.</summary>
    public IEnumerable<Key> Members()
    {
        for (int i = 0; i < Room; i++)
        {
            if (Contains((Key)i))
            {
                yield return (Key)i;
            }
        }
    }

    private static ulong bit(Key i_Key) => 1UL << ((int)i_Key & 63);

    private ref ulong wordOf(Key i_Key)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)i_Key, (uint)Room, nameof(i_Key));
        return ref (int)i_Key < 64 ? ref m_Low : ref m_High;
    }
}
