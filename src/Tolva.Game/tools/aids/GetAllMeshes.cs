namespace Tolva.Game.Tools;

/// <summary>Lists the meshes of a tree: the plain ones, shown or not, and then the skinned ones that are shown.</summary>
public sealed class GetAllMeshes : Component
{
    public Mesh?[] Mesh = [];

    [EditorAction]
    internal void getAll() => Mesh =
    [
        .. SceneObject.GetAllBelow<MeshDisplay>(i_IncludeInactive: true).Select(display => display.Mesh),
        .. SceneObject.GetAllBelow<SkinnedDisplay>().Select(display => display.Mesh),
    ];
}
