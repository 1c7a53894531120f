/*
 * Wraps an untyped CopyPool of scene objects and hands out each copy as its T component. Baking is
 * optional and comes first: Prebake fills m_BakedItems, and Initialize passes them to the new
 * pool. Until Initialize has run, Get returns null, both counts are 0 and Release only logs an
 * error.
 */
namespace TolvaSDK;

/// <summary>A pool of one kind of interface item. Derive a <c>PI_</c> class and list it in <see cref="PoolManager"/>.</summary>
public abstract class PoolItem<T> : TPoolItem
    where T : Component
{
    /// <summary>Its root has the <typeparamref name="T"/>.</summary>
    internal Template m_Template = null!;

    private readonly List<SceneObject> m_BakedItems = [];
    private CopyPool? m_ObjectPool;

    public override bool IsActive => m_ObjectPool is not null;

    public override int PoolActiveCount => m_ObjectPool?.HandedOutCount ?? 0;

    public override int PoolInActiveCount => m_ObjectPool?.IdleCount ?? 0;

    /// <summary>
    /// Call once: a second call would replace the pool and lose track of the copies that are out.
    /// </summary>
    public override void Initialize(SceneObject i_Parent)
    {
        m_Holder = i_Parent;
        m_ObjectPool = new CopyPool(m_Template, i_Parent, m_Size, DEFAULT_MAXSIZE);
        if (m_BakeType == eBakeType.PreBake)
        {
            m_BakedItems.ForEach(m_ObjectPool.Adopt);
        }
    }

    /// <summary>An active item, or null while the pool is inactive.</summary>
    public T? Get() => m_ObjectPool?.Get().Require<T>();

    /// <inheritdoc cref="Get()"/>
    public T? Get(Vector3 i_Position, Quaternion i_Rotation, SceneObject? i_Parent = null) =>
        m_ObjectPool?.Get(i_Position, i_Rotation, i_Parent).Require<T>();

    public void Release(T i_Item)
    {
        if (m_ObjectPool is null)
        {
            Log.Error($"{GetType().Name} is not Active");
            return;
        }

        m_ObjectPool.Release(i_Item.SceneObject);
    }

    public override void ResetPool()
    {
        if (m_ResetPoolOnGameReset)
        {
            m_ObjectPool?.ReleaseAll(static _ => true);
        }
    }

    public override void Prebake(SceneObject i_Parent)
    {
        // Without this, baking twice would add to the earlier list. It only forgets the old
        // objects; TypedPools.ClearUnder is what destroys them.
        Clean();
        if (m_BakeType == eBakeType.PreBake && m_Size > 0)
        {
            m_Holder = CreateHolder(i_Parent);
            // Capped at the pool's maximum: a size of 1500 bakes 1000 copies.
            m_BakedItems.AddRange(Enumerable.Range(0, Math.Min(m_Size, DEFAULT_MAXSIZE)).Select(_ => m_Template.Create(m_Holder)));
        }
    }

    public override void Clean()
    {
        m_BakedItems.Clear();
        m_Holder = null;
    }
}
