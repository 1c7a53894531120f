using Tolva.Game.Screens;

namespace TolvaSDK;

/// <summary>
/// Recycles what comes and goes often: interface items through the typed pools, and copies of any template whose root has an
/// <see cref="IPoolableObject"/> through <see cref="Get(Template?, SceneObject?)"/>. A game reset takes back what is still out.
/// </summary>
[ExecutionOrder(eExecutionOrder.PoolManager)]
public sealed class PoolManager : Singleton<PoolManager>
{
    private const int RuntimePoolCapacity = 2;

    public readonly PI_CoinUI CoinUI = new();
    public readonly PI_CollectibleUI CollectibleUI = new();
    public readonly PI_EarnMessage EarnMessage = new();
    public readonly PI_LevelItem LevelItem = new();

    /// <summary>The typed pools, in the order in which they are set up and reset.</summary>
    internal TPoolItem[] m_Items;

    private readonly RuntimePoolDictionary m_RuntimePool = [];
    private SceneObject? m_RunTimeContainer;

    public PoolManager() => m_Items = setupItems();

    public override void OnAwakeEvent() => m_Items.InitializeUnder(SceneObject);

    public override void OnActivate() => GameManagerBase.OnGameReset += onGameReset;

    public override void OnDeactivate() => GameManagerBase.OnGameReset -= onGameReset;

    /// <summary>An active copy; null when there is no template or it cannot be pooled.</summary>
    public SceneObject? Get(Template? i_Template, SceneObject? i_Parent = null) => poolOf(i_Template)?.Get(i_Parent);

    /// <inheritdoc cref="Get(Template?, SceneObject?)"/>
    public SceneObject? Get(Template? i_Template, Vector3 i_Position, Quaternion i_Rotation, SceneObject? i_Parent = null) =>
        poolOf(i_Template)?.Get(i_Position, i_Rotation, i_Parent);

    /// <summary>
    /// Makes a template's pool and its first copy, unless they are there. For a level that is being set up: made in play, the
    /// pool of a coin's sparkle added about 1 ms to the frame of the race's first coin.
    /// </summary>
    public void Prepare(Template? i_Template) => poolOf(i_Template)?.Stock();

    /// <summary>Ignores an object that no pool has made.</summary>
    public void Release(SceneObject? i_Instance) => Release(i_Instance?.Get<IPoolableObject>());

    /// <inheritdoc cref="Release(SceneObject?)"/>
    public void Release(IPoolableObject? i_Instance)
    {
        if (i_Instance is not null && m_RuntimePool.TryGetValue(i_Instance.PoolID, out PoolData? pool))
        {
            pool.Release(i_Instance.PoolObject);
        }
    }

    /// <summary>Null, with an error in the log, for a template that cannot be pooled.</summary>
    public PoolData? CreatePool(Template i_Template)
    {
        if (i_Template.Root.Get<IPoolableObject>() is null)
        {
            Log.Error($"Trying to Runtime Pool an Object that doesn't inherit from IPoolObject. Template Name {i_Template.Name}");
            return null;
        }

        return m_RuntimePool[i_Template.Root.InstanceId] = new PoolData(i_Template, RuntimePoolCapacity, getRuntimeContainer());
    }

    /// <summary>Makes the items of the pools that start filled. For a manager that has not woken yet.</summary>
    [EditorAction]
    public void PreBake()
    {
        Clear();
        m_Items.PrebakeUnder(SceneObject);
    }

    /// <summary>Undoes <see cref="PreBake"/>.</summary>
    [EditorAction]
    public void Clear()
    {
        m_Items.ClearUnder(SceneObject);
        m_RuntimePool.Clear();
        m_RunTimeContainer = null;
    }

    private TPoolItem[] setupItems() => [CoinUI, CollectibleUI, EarnMessage, LevelItem];

    private PoolData? poolOf(Template? i_Template) =>
        i_Template is null ? null : m_RuntimePool.GetValueOrDefault(i_Template.Root.InstanceId) ?? CreatePool(i_Template);

    private SceneObject getRuntimeContainer()
    {
        if (m_RunTimeContainer is null)
        {
            m_RunTimeContainer = new SceneObject("Runtime Pool Container", SceneObject);
            m_RunTimeContainer.Transform.Place(Vector3.Zero, Quaternion.Identity);
        }

        return m_RunTimeContainer;
    }

    private void onGameReset()
    {
        Array.ForEach(m_Items, pool => pool.ResetPool());
        foreach (PoolData pool in m_RuntimePool.Values)
        {
            pool.ResetPool();
        }
    }

    public sealed class RuntimePoolDictionary : SerializedDictionary<int, PoolData>;
}
