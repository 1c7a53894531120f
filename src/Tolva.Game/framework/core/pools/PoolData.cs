using System.Globalization;

namespace TolvaSDK;

/// <summary>The pool that <see cref="PoolManager"/> makes for a template the first time that a copy is asked for.</summary>
public sealed class PoolData
{
    public const string CONTAINER_NAME = "{0} (pool)";
    public const int DEFAULT_MAXSIZE = 1000;

    private readonly Template m_Template;
    private readonly SceneObject m_Container;
    private readonly CopyPool m_ObjectPool;

    /// <param name="i_Template">Its root must have an <see cref="IPoolableObject"/>.</param>
    public PoolData(Template i_Template, int i_Count, SceneObject i_Parent)
    {
        m_Template = i_Template;
        m_Container = new SceneObject(string.Format(CultureInfo.InvariantCulture, CONTAINER_NAME, i_Template.Name), i_Parent);
        m_Container.Transform.Place(Vector3.Zero, Quaternion.Identity);
        m_ObjectPool = new CopyPool(i_Template, m_Container, i_Count, DEFAULT_MAXSIZE)
        {
            OnCreate = instance => instance.Require<IPoolableObject>().SetPoolID(m_Template.Root.InstanceId),
        };
    }

    public int PoolCount => PoolActiveCount + PoolInActiveCount;

    public int PoolActiveCount => m_ObjectPool.HandedOutCount;

    public int PoolInActiveCount => m_ObjectPool.IdleCount;

    /// <summary>An active instance, moved under the parent without changing its place in the world.</summary>
    public SceneObject Get(SceneObject? i_Parent = null)
    {
        SceneObject instance = m_ObjectPool.Get();
        if (i_Parent is not null)
        {
            instance.SetParent(i_Parent);
        }

        return instance;
    }

    public SceneObject Get(Vector3 i_Position, Quaternion i_Rotation, SceneObject? i_Parent = null) =>
        m_ObjectPool.Get(i_Position, i_Rotation, i_Parent);

    public void Release(SceneObject i_Instance) => m_ObjectPool.Release(i_Instance);

    /// <inheritdoc cref="CopyPool.Stock"/>
    public void Stock() => m_ObjectPool.Stock();

    /// <summary>Takes back every instance that can be seen. One under an inactive parent stays out.</summary>
    public void ResetPool() => m_ObjectPool.ReleaseAll(static instance => instance.IsActiveInHierarchy);

    public void OnDisableInstance(SceneObject i_Instance) => Release(i_Instance);

    /// <summary>Reports an instance that was destroyed when it should have been released.</summary>
    public void OnDestroyInstance(SceneObject i_Instance)
    {
        if (m_ObjectPool.Owns(i_Instance))
        {
            Log.Error($"Object in Pool {m_Container.Name} was destroyed");
        }
    }
}
