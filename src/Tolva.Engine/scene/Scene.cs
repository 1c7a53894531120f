namespace Tolva.Engine;

/// <summary>
/// A forest of scene objects. Only in <see cref="Main"/> do hooks run and things get simulated, drawn and heard; any
/// other scene is a workbench for authoring.
/// </summary>
public sealed class Scene
{
    private static readonly PerRun<Scene> s_Main = new(() => new Scene { IsLive = true });
    private static Scene? s_Entered;

    /// <summary>Raised after a scene's objects have been destroyed.</summary>
    public static event Action<Scene>? Unloaded;

    public static Scene Main => s_Main.Value;

    /// <summary>Where new objects without a parent go: the main scene, unless another has been entered.</summary>
    public static Scene Current => s_Entered ?? Main;

    public bool IsLive { get; private init; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.SelfAndDescendants());

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Builds a tree on a workbench of its own, where no hook runs, and lets its components find their references.</summary>
    public static SceneObject Assemble(Func<SceneObject> i_Build)
    {
        using Visit visit = new Scene().Enter();
        SceneObject root = i_Build();
        setRefs(root);
        return root;
    }

    /// <summary>Assembles a tree and moves it here in one piece, so that its components start up by priority.</summary>
    public SceneObject Load(Func<SceneObject> i_Build)
    {
        SceneObject root = Assemble(i_Build);
        GameLoop.Current.Perform(() => root.MoveTo(this));
        return root;
    }

    /// <summary>Makes this the current scene until the result is disposed.</summary>
    public Visit Enter()
    {
        var visit = new Visit(s_Entered);
        s_Entered = this;
        return visit;
    }

    /// <summary>The first component of a type on an active object. Walks the whole scene.</summary>
    public T? Find<T>()
        where T : class => RootList.Where(root => root.IsActive).Select(root => root.GetBelow<T>()).OfType<T>().FirstOrDefault();

    public T[] FindAll<T>(bool i_IncludeInactive = false)
        where T : class =>
        [.. RootList.Where(root => root.IsActive || i_IncludeInactive).SelectMany(root => root.GetAllBelow<T>(i_IncludeInactive))];

    /// <summary>The objects with a tag, active or not.</summary>
    public SceneObject[] FindTagged(string i_Tag) => [.. Objects.Where(candidate => candidate.Tag == i_Tag)];

    /// <summary>Destroys every object. All stop running before any is destroyed, so hooks still find one another.</summary>
    public void Unload()
    {
        while (RootList.Count > 0)
        {
            SceneObject[] roots = [.. Enumerable.Reverse(RootList)];
            Array.ForEach(roots, root => root.SetActive(false));
            Array.ForEach(roots, root => root.DestroyNow());
        }

        Unloaded?.Invoke(this);
    }

    private static void setRefs(SceneObject i_Object)
    {
        foreach (SceneObject child in i_Object.Children.ToArray())
        {
            setRefs(child);
        }

        foreach (ISetRefs component in i_Object.GetAll<ISetRefs>())
        {
            component.SetRefs();
        }
    }

    public readonly struct Visit(Scene? i_Previous) : IDisposable
    {
        public void Dispose() => s_Entered = i_Previous;
    }
}
