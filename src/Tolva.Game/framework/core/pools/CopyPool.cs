namespace TolvaSDK;

/// <summary>What both kinds of pool stand on: copies of one template, which wait inactive under a holder.</summary>
[NotCopied]
internal sealed class CopyPool
{
    private readonly Template m_Template;
    private readonly SceneObject m_Holder;
    private readonly List<SceneObject> m_AllInstances = [];
    private readonly Pool<SceneObject> m_Pool;

    public CopyPool(Template i_Template, SceneObject i_Holder, int i_Capacity, int i_MaxIdle)
    {
        m_Template = i_Template;
        m_Holder = i_Holder;
        m_Pool = new(createInstance, Math.Min(i_Capacity, i_MaxIdle), i_MaxIdle) { OnRelease = stow, OnDestroy = discard };
    }

    /// <summary>Called for each new copy, before it is first handed out.</summary>
    public Action<SceneObject>? OnCreate { get; init; }

    public int IdleCount => m_Pool.IdleCount;

    public int HandedOutCount => m_Pool.HandedOutCount;

    public bool Owns(SceneObject i_Copy) => m_AllInstances.Contains(i_Copy);

    public SceneObject Get() => activated(m_Pool.Get());

    /// <summary>The copy stands in its place before it is activated. Without a parent it stays under the holder.</summary>
    public SceneObject Get(Vector3 i_Position, Quaternion i_Rotation, SceneObject? i_Parent)
    {
        SceneObject copy = m_Pool.Get();
        copy.Transform.Place(i_Position, i_Rotation);
        if (i_Parent is not null)
        {
            copy.SetParent(i_Parent);
        }

        return activated(copy);
    }

    /// <summary>Does nothing for a copy that is idle already, or that was destroyed along with the parent it was given.</summary>
    public void Release(SceneObject i_Copy)
    {
        if (!i_Copy.IsDestroyed)
        {
            m_Pool.Release(i_Copy);
        }
    }

    /// <summary>Makes a first copy ahead of need, so that the first <see cref="Get()"/> does not have to build one.</summary>
    public void Stock()
    {
        if (m_AllInstances.Count == 0)
        {
            Release(createInstance());
        }
    }

    /// <summary>Takes in a copy that was made beforehand.</summary>
    public void Adopt(SceneObject i_Copy)
    {
        m_AllInstances.Add(i_Copy);
        Release(i_Copy);
    }

    /// <summary>Releases in the order of creation.</summary>
    public void ReleaseAll(Predicate<SceneObject> i_IsDue)
    {
        m_AllInstances.RemoveAll(static copy => copy.IsDestroyed);
        m_AllInstances.FindAll(i_IsDue).ForEach(Release);
    }

    private static SceneObject activated(SceneObject i_Copy)
    {
        i_Copy.SetActive(true);
        return i_Copy;
    }

    private SceneObject createInstance()
    {
        SceneObject copy = m_Template.Create(Vector3.Zero, Quaternion.Identity, m_Holder);
        OnCreate?.Invoke(copy);
        copy.SetActive(false);
        m_AllInstances.Add(copy);
        return copy;
    }

    private void stow(SceneObject i_Copy)
    {
        i_Copy.SetActive(false);
        i_Copy.SetParent(m_Holder, i_KeepWorldPose: false);

        // Or the scales of the parents that it has had would add up.
        i_Copy.Transform.LocalScale = m_Template.Root.Transform.LocalScale;
    }

    private void discard(SceneObject i_Copy)
    {
        m_AllInstances.Remove(i_Copy);
        i_Copy.Destroy();
    }
}
