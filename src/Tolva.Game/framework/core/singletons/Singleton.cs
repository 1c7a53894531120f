namespace TolvaSDK;

/// <summary>
/// A manager: the one component of its kind, reached through <see cref="Instance"/>. Set it up in <see cref="OnAwakeEvent"/>,
/// subscribe in <see cref="OnActivate"/> and unsubscribe in <see cref="OnDeactivate"/>. For the hooks of each frame, implement
/// their interfaces.
/// </summary>
/// <typeparam name="T">The class that <see cref="Instance"/> returns: the manager's own, or the game's subclass of it.</typeparam>
public abstract class Singleton<T> : SingletonBase<Singleton<T>>, ISingelton, IActivation, IStart, IDispose, IAppFocus, IAppPause, IAppQuit
    where T : Singleton<T>, new()
{
    /// <summary>Moves the manager to the top of the scene at start-up, so that it outlives the tree that it came with.</summary>
    public bool DontDestroyLoad;

    internal bool m_IsSingletonLogsEnabled;

    private static T? s_Instance;

    /// <summary>The live instance. When the running scene has none, one is made, so do not ask while a tree is being assembled.</summary>
    public static T Instance => IsInstanceNull ? find() ?? create() : s_Instance!;

    public static bool IsInstanceNull => s_Instance is null or { IsDestroyed: true };

    public virtual bool IsSingletonLogsEnabled { get => m_IsSingletonLogsEnabled; set => m_IsSingletonLogsEnabled = value; }

    public override void OnStartUp()
    {
        if (IsInstanceNull)
        {
            keep((T)this);
        }
        else if (s_Instance != this)
        {
            // Switched off at once, or it would subscribe and start in the rest of this frame.
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            return;
        }

        if (DontDestroyLoad)
        {
            SceneObject.SetParent(null);
        }

        OnAwakeEvent();
    }

    /// <summary>Once, at start-up, unless this turned out to be a duplicate.</summary>
    public virtual void OnAwakeEvent() { }

    public virtual void OnStart() { }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void OnAppFocus(bool i_HasFocus) { }

    public virtual void OnAppPause(bool i_IsPaused) { }

    public virtual void OnDispose() { }

    public virtual void OnAppQuit() { }

    private static T? find()
    {
        if (Scene.Main.Find<T>() is not { } found)
        {
            return null;
        }

        if (found.IsSingletonLogsEnabled)
        {
            Log.Message($"[Singleton] Found instance of '{typeof(T).FullName}': {found.Name}");
        }

        return keep(found);
    }

    private static T create()
    {
        using Scene.Visit visit = Scene.Main.Enter();
        T created = new SceneObject($"[Singleton] {typeof(T).FullName}").Add(keep(new T()));
        Log.Message($"[Singleton] An instance of '{typeof(T).FullName}' was created: {created.SceneObject}");
        return created;
    }

    private static T keep(T i_Instance)
    {
        GameLoop.Current.AtShutdown(static () => s_Instance = null);
        return s_Instance = i_Instance;
    }
}
