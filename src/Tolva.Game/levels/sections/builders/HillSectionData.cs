/*
 * Turns each hill section into a bent mesh, a tile that carries it and an edge collider. The lists
 * are built in the order of Sections, so equal indexes belong to one hill. Unload destroys the
 * tiles and colliders, then the meshes.
 */
namespace Tolva.Game.Levels;

/// <summary>Gives each hill its ground and a "Tile Collider" along its surface.</summary>
public sealed class HillSectionData : TSectionData
{
    public List<Mesh> SectionMeshes { get; private set; } = [];

    public List<SceneObject> SectionInstances { get; private set; } = [];

    public List<SceneObject> SectionColliderInstances { get; private set; } = [];

    public IEnumerable<EdgeCollider> SectionColliders => SectionColliderInstances.Select(holder => holder.Require<EdgeCollider>());

    public void Create(TSection[] i_Sections, eWorldType i_World, NoiseConfig i_Noise)
    {
        WorldData world = getWorldData(i_World);
        List<HillSection> hills = pick<HillSection>(i_Sections, Sections);
        SectionMeshes = hills.ConvertAll(hill => HillBender.Bend(hill, world, i_Noise));
        SectionInstances = SectionMeshes.ConvertAll(mesh => Tile.Spawn(world, mesh));
        SectionColliderInstances = hills.ConvertAll(
            _ => LevelUtils.CreateObject("Tile Collider", eTags.LevelAsset).With(new EdgeCollider()));
        foreach ((EdgeCollider collider, HillSection hill) in SectionColliders.Zip(hills))
        {
            generateCollision(collider, hill, i_Noise);
        }
    }

    public override void Unload()
    {
        LevelUtils.DestroyAll(SectionInstances);
        LevelUtils.DestroyAll(SectionColliderInstances);
        // The meshes are made here, one for each hill, and are destroyed in their own right
        // besides the tiles.
        SectionMeshes.ForEach(mesh => mesh.Destroy());
        SectionMeshes.Clear();
    }

    /// <summary>
    /// The outline takes the same hill and noise as the mesh. Other noise here would part the
    /// ground that is hit from the ground that is seen.
    /// </summary>
    private static void generateCollision(EdgeCollider i_Collider, HillSection i_Hill, NoiseConfig i_Noise) =>
        i_Collider.Points = new HillSurface(i_Hill, i_Noise).Outline();
}
