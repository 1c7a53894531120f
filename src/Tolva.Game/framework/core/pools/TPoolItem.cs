namespace TolvaSDK;

/// <summary>The settings of a typed pool, and what <see cref="PoolManager"/> does with one whatever its items are.</summary>
public abstract class TPoolItem
{
    public const int DEFAULT_MAXSIZE = 1000;

    /// <summary>The pool's capacity, and the number of items to bake. At 0 the pool stays inactive.</summary>
    internal int m_Size;

    internal bool m_ResetPoolOnGameReset = true;
    internal eBakeType m_BakeType;

    /// <summary>The parent of the idle items. The manager makes one when none is given.</summary>
    internal SceneObject? m_Holder;

    public enum eBakeType
    {
        /// <summary>Items are made as they are needed.</summary>
        Runtime,

        /// <summary>The pool starts with the items that <see cref="Prebake"/> has made.</summary>
        PreBake,
    }

    public int Size => m_Size;

    public eBakeType BakeType => m_BakeType;

    public SceneObject? Holder => m_Holder;

    public abstract bool IsActive { get; }

    public abstract int PoolActiveCount { get; }

    public abstract int PoolInActiveCount { get; }

    public int PoolCount => PoolActiveCount + PoolInActiveCount;

    public abstract void Initialize(SceneObject i_Parent);

    /// <summary>Takes back every item that is out, unless the pool is set to leave them.</summary>
    public abstract void ResetPool();

    public abstract void Prebake(SceneObject i_Parent);

    /// <summary>Forgets the baked items and their holder.</summary>
    public abstract void Clean();

    internal SceneObject CreateHolder(SceneObject i_Parent) => new(GetType().Name.Replace("PI_", ""), i_Parent);
}
