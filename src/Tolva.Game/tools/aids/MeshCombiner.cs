using Tolva.Game.Levels;

namespace Tolva.Game.Tools;

/// <summary>Makes one mesh, which is drawn in one go, of the meshes that a tree shows.</summary>
public sealed class MeshCombiner : Component
{
    // The designer's notes on what the mesh is for.
    internal string m_Path = "";
    internal string m_VehicleName = "";

    internal MeshDisplay[] m_Filters = [];

    /// <summary>For a template: builds a tree that is wanted only for its looks, and returns those.</summary>
    public static Mesh Bake(Func<SceneObject> i_Build)
    {
        MeshCombiner combiner = Scene.Assemble(i_Build).Add<MeshCombiner>();
        combiner.getFilters();
        return combiner.run();
    }

    [EditorAction]
    internal void getFilters() => m_Filters = SceneObject.GetAllBelow<MeshDisplay>();

    /// <returns>The mesh, in world coordinates.</returns>
    [EditorAction]
    internal Mesh run() => LevelUtils.bakeMesh(m_Filters);
}
