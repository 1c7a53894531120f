using System.Runtime.CompilerServices;

namespace Tolva.Engine;

/// <summary>
/// Finds components and objects in a tree, in hierarchy order: an object first, then each child's subtree. A type may be
/// a class or an interface.
/// </summary>
public static class SceneSearch
{
    /// <summary>The object's first component of a type.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // Where the type is known, testing for it costs a fraction.
    public static T? Get<T>(this SceneObject i_Object)
        where T : class
    {
        foreach (Component component in i_Object.ComponentSpan)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the tree is wrongly made.</summary>
    public static T Require<T>(this SceneObject i_Object)
        where T : class => i_Object.Get<T>() ?? throw new InvalidOperationException($"'{i_Object}' has no {typeof(T).Name}.");

    public static T[] GetAll<T>(this SceneObject i_Object)
        where T : class => [.. i_Object.Components.OfType<T>()];

    /// <summary>The first on the object itself or, unless told otherwise, on its active descendants.</summary>
    public static T? GetBelow<T>(this SceneObject i_Object, bool i_IncludeInactive = false)
        where T : class
    {
        T? found = i_Object.Get<T>();
        for (int i = 0; found is null && i < i_Object.Children.Count; i++)
        {
            SceneObject child = i_Object.Children[i];
            found = child.IsActive || i_IncludeInactive ? child.GetBelow<T>(i_IncludeInactive) : null;
        }

        return found;
    }

    /// <summary>All on the object itself and, unless told otherwise, on its active descendants.</summary>
    public static T[] GetAllBelow<T>(this SceneObject i_Object, bool i_IncludeInactive = false)
        where T : class => [.. i_Object.SelfAndDescendants(i_IncludeInactive).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The nearest on the object itself or its ancestors.</summary>
    public static T? GetAbove<T>(this SceneObject i_Object)
        where T : class => i_Object.Get<T>() ?? i_Object.Parent?.GetAbove<T>();

    /// <summary>All on the object itself and its ancestors, nearest first.</summary>
    public static T[] GetAllAbove<T>(this SceneObject i_Object)
        where T : class => [.. i_Object.GetAll<T>(), .. i_Object.Parent?.GetAllAbove<T>() ?? []];

    /// <summary>The first child of a name, or the end of a path of such names separated by "/".</summary>
    public static SceneObject? FindChild(this SceneObject i_Object, string i_Path)
    {
        SceneObject? found = i_Object;
        foreach (string name in i_Path.Split('/'))
        {
            found = found?.Children.FirstOrDefault(child => child.Name == name);
        }

        return found;
    }

    public static List<SceneObject> SelfAndDescendants(this SceneObject i_Object, bool i_IncludeInactive = true)
    {
        List<SceneObject> found = [];
        collect(i_Object);
        return found;

        void collect(SceneObject i_Node)
        {
            found.Add(i_Node);
            for (int i = 0; i < i_Node.Children.Count; i++)
            {
                if (i_Node.Children[i].IsActive || i_IncludeInactive)
                {
                    collect(i_Node.Children[i]);
                }
            }
        }
    }

    /// <summary>Whether the object is the other one or lies under it.</summary>
    public static bool IsWithin(this SceneObject i_Object, SceneObject i_Ancestor) =>
        i_Object == i_Ancestor || i_Object.Parent?.IsWithin(i_Ancestor) == true;
}
