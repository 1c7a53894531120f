namespace Tolva.Desktop;

/// <summary>The GPU's copies of assets: made when first drawn, and freed when they have not been for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> i_Upload) : IDisposable
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly Dictionary<TAsset, TCopy> m_Copies = [];
    private readonly HashSet<TAsset> m_Used = [];

    public int Count => m_Copies.Count;

    public TCopy this[TAsset i_Asset]
    {
        get
        {
            if (!m_Copies.TryGetValue(i_Asset, out TCopy? copy))
            {
                m_Copies[i_Asset] = copy = i_Upload(i_Asset);
            }

            m_Used.Add(i_Asset);
            return copy;
        }
    }

    /// <summary>Counts an asset as asked for, as one that is still on the screen is.</summary>
    public void Keep(TAsset i_Asset) => m_Used.Add(i_Asset);

    public void Free(Func<TAsset, bool> i_IsDue)
    {
        foreach ((TAsset asset, TCopy copy) in m_Copies)
        {
            if (i_IsDue(asset))
            {
                copy.Dispose();
                m_Copies.Remove(asset);
            }
        }
    }

    /// <summary>Frees the copies that have not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        Free(asset => !m_Used.Contains(asset));
        m_Used.Clear();
    }

    public void Dispose() => Free(_ => true);
}
