namespace Tolva.Engine;

/// <summary>Builds scene objects in an expression that reads like the tree it makes.</summary>
/// <example><code>
/// Node("Cart").With(new Cart()).Holding(
///     Node("Wheel").At(-1f, 0f).With(new Wheel(), out Wheel wheel),
///     Node("Dust").Inactive());
/// </code></example>
public static class Tree
{
    public static SceneObject Node(string i_Name) => new(i_Name);

    public static SceneObject With(this SceneObject i_Object, params ReadOnlySpan<Component> i_Components)
    {
        foreach (Component component in i_Components)
        {
            i_Object.Add(component);
        }

        return i_Object;
    }

    /// <summary>Adds a component, and names it for a later part of the expression.</summary>
    public static SceneObject With<T>(this SceneObject i_Object, T i_Component, out T o_Component)
        where T : Component
    {
        o_Component = i_Object.Add(i_Component);
        return i_Object;
    }

    /// <summary>Adds children, whose poses are taken as local ones.</summary>
    public static SceneObject Holding(this SceneObject i_Object, params IEnumerable<SceneObject> i_Children)
    {
        foreach (SceneObject child in i_Children)
        {
            child.SetParent(i_Object, i_KeepWorldPose: false);
        }

        return i_Object;
    }

    /// <summary>Names the object for a later part of the expression.</summary>
    public static SceneObject As(this SceneObject i_Object, out SceneObject o_Object) => o_Object = i_Object;

    public static SceneObject At(this SceneObject i_Object, float i_X, float i_Y, float i_Z = 0f) =>
        i_Object.At(new Vector3(i_X, i_Y, i_Z));

    public static SceneObject At(this SceneObject i_Object, Vector3 i_Position)
    {
        i_Object.Transform.LocalPosition = i_Position;
        return i_Object;
    }

    /// <summary>Euler angles in degrees.</summary>
    public static SceneObject Turned(this SceneObject i_Object, float i_X, float i_Y, float i_Z)
    {
        i_Object.Transform.LocalRotation = Rotations.FromEuler(i_X, i_Y, i_Z);
        return i_Object;
    }

    public static SceneObject Scaled(this SceneObject i_Object, float i_Scale) => i_Object.Scaled(i_Scale, i_Scale, i_Scale);

    public static SceneObject Scaled(this SceneObject i_Object, float i_X, float i_Y, float i_Z)
    {
        i_Object.Transform.LocalScale = new Vector3(i_X, i_Y, i_Z);
        return i_Object;
    }

    public static SceneObject Named(this SceneObject i_Object, string i_Name)
    {
        i_Object.Name = i_Name;
        return i_Object;
    }

    public static SceneObject Inactive(this SceneObject i_Object)
    {
        i_Object.SetActive(false);
        return i_Object;
    }
}
