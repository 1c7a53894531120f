namespace TolvaSDK;

/// <summary>Sets and tests the game's tags and layers. The setters return the object, to fit into a <see cref="Tree"/>.</summary>
public static class TagsAndLayers
{
    public static string ToTag(this eTags i_Tag) => Enum.GetName(i_Tag)!;

    public static LayerSet ToMask(this eLayer i_Layer) => LayerSet.Of((int)i_Layer);

    public static bool HasTag(this SceneObject i_Object, eTags i_Tag) => i_Object.Tag == i_Tag.ToTag();

    public static bool HasTag(this Component i_Component, eTags i_Tag) => i_Component.SceneObject.HasTag(i_Tag);

    public static bool IsOnLayer(this SceneObject i_Object, eLayer i_Layer) => i_Object.Layer == (int)i_Layer;

    public static SceneObject Tagged(this SceneObject i_Object, eTags i_Tag)
    {
        i_Object.Tag = i_Tag.ToTag();
        return i_Object;
    }

    /// <summary>Moves the object alone; its children keep their layers.</summary>
    public static SceneObject OnLayer(this SceneObject i_Object, eLayer i_Layer)
    {
        i_Object.Layer = (int)i_Layer;
        return i_Object;
    }
}
