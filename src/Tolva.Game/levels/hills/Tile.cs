namespace Tolva.Game.Levels;

/// <summary>
/// Marks a world's piece of ground, whose mesh is repeated and bent along every hill. The mesh runs along +x from 0 to its
/// length, with y = 0 on the driving line. <see cref="HillBender"/> tells how single vertices can be made to bend differently.
/// </summary>
public sealed class Tile : Component, ISetRefs
{
    private MeshDisplay m_MeshFilter = null!;

    public MeshDisplay MeshFilter => m_MeshFilter;

    /// <summary>A copy of the world's tile, at the origin of the current scene, that shows a bent hill.</summary>
    public static SceneObject Spawn(WorldData i_World, Mesh i_Hill)
    {
        SceneObject hill = LevelUtils.SpawnTemplateLevelAsset(
            i_World.Require(i_World.Tile), Vector3.Zero, Quaternion.Identity, eTags.LevelAsset);
        hill.Require<Tile>().MeshFilter.Mesh = i_Hill;
        return hill;
    }

    public void SetRefs() => m_MeshFilter = SceneObject.Require<MeshDisplay>();
}
