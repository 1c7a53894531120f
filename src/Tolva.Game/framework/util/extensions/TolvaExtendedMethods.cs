using System.Diagnostics.CodeAnalysis;

namespace TolvaSDK;

/// <summary>Searches of the scene tree, and flags in the preferences.</summary>
public static partial class TolvaExtendedMethods
{
    /// <summary>At every level a direct child wins over a deeper match. It walks the tree, so keep what it finds.</summary>
    public static SceneObject? FindDeepChild(this SceneObject? aParent, string aName) =>
        aParent is null or { IsDestroyed: true }
            ? null
            : aParent.FindChild(aName) ?? aParent.Children.Select(child => child.FindDeepChild(aName)).FirstOrDefault(HasValue);

    /// <summary>The named descendant's component, transform or scene object. A miss is logged as an error.</summary>
    public static T? FindDeepChild<T>(this SceneObject aParent, string aName)
        where T : class
    {
        SceneObject? child = aParent.FindDeepChild(aName);
        T? found = child as T ?? child?.Transform as T ?? child?.Get<T>();
        if (found is null)
        {
            Log.Error($"FindDeepChild didn't find: '{aName}' on {nameof(SceneObject)}: '{aParent.Name}'");
        }

        return found;
    }

    /// <summary>An object counts as its own parent.</summary>
    public static bool IsParentAndDeepChild(this SceneObject? i_Parent, SceneObject? i_Child) =>
        i_Parent is not null && i_Child is not null && i_Child.IsWithin(i_Parent);

    /// <summary>Destroys the children: at the end of the frame in a running scene, and at once in an authoring scene.</summary>
    public static void RemoveAllChild(this SceneObject i_Parent)
    {
        foreach (SceneObject child in i_Parent.Children.ToArray())
        {
            if (i_Parent.Scene.IsLive)
            {
                child.Destroy();
            }
            else
            {
                child.DestroyNow();
            }
        }
    }

    /// <summary>A plain test of the reference: a destroyed object still counts as a value.</summary>
    public static bool HasValue([NotNullWhen(true)] this object? i_Obj) => i_Obj is not null;

    public static T? GetComponentNoAlloc<T>(this SceneObject i_Object)
        where T : class => i_Object.Get<T>();

    /// <summary>Flags in the preferences, stored as 1 and 0.</summary>
    public static class PrefsBool
    {
        public static bool GetBool(string key, bool i_Default = false) => Preferences.Has(key) ? Preferences.GetInt(key) == 1 : i_Default;

        public static void SetBool(string key, bool state) => Preferences.SetInt(key, state ? 1 : 0);
    }
}
