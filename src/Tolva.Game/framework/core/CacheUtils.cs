/*
 * Looks components up in two steps, from an object's instance id to its entry and from the
 * requested type to the component. The overloads for siblings and type parameters end in the Get,
 * Add and Require that take a SceneObject and a Type, and these get the entry from componentsOf. A
 * null or destroyed object gives null. Entries of destroyed objects are dropped when a scene
 * unloads or when the table has grown to s_PruneSize.
 */
namespace TolvaSDK;

/// <summary>Remembers which component of a type an object has, for code that asks again and again. A miss is not remembered.</summary>
public static class CacheUtils
{
    private const int SmallestPruneSize = 256;

    private static readonly PerRun<Dictionary<int, Cache>> CACHE = new(createCache);

    /// <summary>
    /// The number of entries at which the next new object sets off a prune; each prune sets it
    /// anew.
    /// </summary>
    private static int s_PruneSize;

    public static Component? Get(SceneObject? i_Object, Type i_Type)
    {
        if (componentsOf(i_Object) is not { } cached)
        {
            return null;
        }

        // A remembered component that has since been destroyed fails this test, and a newly found
        // one takes its place.
        if (cached.TryGetValue(i_Type, out Component? known) && !known.IsDestroyed)
        {
            return known;
        }

        // The key is the requested type, which may be a base class or an interface, so one
        // component can stand under several keys.
        return i_Object!.Components.FirstOrDefault(i_Type.IsInstanceOfType) is { } found ? cached[i_Type] = found : null;
    }

    /// <summary>Adds a component even when the object has one of the type, and remembers the new one.</summary>
    public static Component? Add(SceneObject? i_Object, Type i_Type) =>
        componentsOf(i_Object) is { } cached ? cached[i_Type] = i_Object!.Add((Component)Activator.CreateInstance(i_Type)!) : null;

    /// <summary>
    /// Adds only after a miss, and then the type has to be a concrete component that can be created
    /// without arguments.
    /// </summary>
    public static Component? Require(SceneObject? i_Object, Type i_Type) => Get(i_Object, i_Type) ?? Add(i_Object, i_Type);

    public static Component? Get(Component? i_Sibling, Type i_Type) => Get(i_Sibling?.SceneObject, i_Type);

    public static Component? Add(Component? i_Sibling, Type i_Type) => Add(i_Sibling?.SceneObject, i_Type);

    public static Component? Require(Component? i_Sibling, Type i_Type) => Require(i_Sibling?.SceneObject, i_Type);

    public static T? Get<T>(SceneObject? i_Object)
        where T : class => Get(i_Object, typeof(T)) as T;

    public static T? Add<T>(SceneObject? i_Object)
        where T : Component, new() => (T?)Add(i_Object, typeof(T));

    public static T? Require<T>(SceneObject? i_Object)
        where T : Component, new() => (T?)Require(i_Object, typeof(T));

    public static T? Get<T>(Component? i_Sibling)
        where T : class => Get<T>(i_Sibling?.SceneObject);

    public static T? Add<T>(Component? i_Sibling)
        where T : Component, new() => Add<T>(i_Sibling?.SceneObject);

    public static T? Require<T>(Component? i_Sibling)
        where T : Component, new() => Require<T>(i_Sibling?.SceneObject);

    /// <summary>Forgets the objects that have been destroyed.</summary>
    public static void Prune()
    {
        // Removing entries during the enumeration is allowed for a Dictionary on current .NET;
        // adding one would make it throw.
        foreach ((int id, Cache entry) in CACHE.Value)
        {
            if (entry.reference.IsDestroyed)
            {
                CACHE.Value.Remove(id);
            }
        }

        // Twice the survivors, so that a large table isn't scanned for every new object: 300 left
        // give 600, and 100 left give the floor of 256.
        s_PruneSize = Math.Max(SmallestPruneSize, 2 * CACHE.Value.Count);
    }

    private static Dictionary<Type, Component>? componentsOf(SceneObject? i_Object)
    {
        if (i_Object is null or { IsDestroyed: true })
        {
            return null;
        }

        if (!CACHE.Value.TryGetValue(i_Object.InstanceId, out Cache? entry))
        {
            // The main scene is never unloaded, so the pieces of every past race would otherwise be kept alive.
            if (CACHE.Value.Count >= s_PruneSize)
            {
                Prune();
            }

            CACHE.Value[i_Object.InstanceId] = entry = new Cache(i_Object, []);
        }

        return entry.components;
    }

    private static Dictionary<int, Cache> createCache()
    {
        s_PruneSize = SmallestPruneSize;
        Scene.Unloaded += onSceneUnloaded;
        // The event is static, so the handler would otherwise stay attached after the loop has
        // shut down.
        GameLoop.Current.AtShutdown(static () => Scene.Unloaded -= onSceneUnloaded);
        return [];
    }

    private static void onSceneUnloaded(Scene i_Scene) => Prune();

    /// <summary>
    /// Keeps the object as well as its components, because Prune can't tell from an id whether it
    /// was destroyed.
    /// </summary>
    private sealed record Cache(SceneObject reference, Dictionary<Type, Component> components);
}
