namespace Tolva.Game.Levels;

/// <summary>Shows the hills of the level being raced. Their colliders come with the level's template.</summary>
public sealed class LevelTrackCreator
{
    /// <summary>The build to which the meshes belong.</summary>
    private Template? m_MeshesOf;

    public List<SceneObject> SectionInstances { get; } = [];

    /// <summary>Those of the last level. They outlast <see cref="Clear"/>, so that a restart need not bend them again.</summary>
    public Mesh[] SectionMeshes { get; private set; } = [];

    public void Create(LevelData i_Level)
    {
        WorldData world = LevelUtils.GetWorldData(i_Level.GetWorld());
        if (m_MeshesOf != i_Level.Level)
        {
            create(i_Level.GetSections(), world, i_Level.GetNoiseConfig());
            m_MeshesOf = i_Level.Level;
        }

        SectionInstances.AddRange(SectionMeshes.Select(mesh => Tile.Spawn(world, mesh)));
    }

    public void Clear() => LevelUtils.DestroyAll(SectionInstances);

    private void create(TSection[] i_Sections, WorldData i_World, NoiseConfig i_Noise)
    {
        Mesh[] meshes = [.. i_Sections.OfType<HillSection>().Select(hill => HillBender.Bend(hill, i_World, i_Noise))];
        Array.ForEach(SectionMeshes, mesh => mesh.Destroy());
        SectionMeshes = meshes;
    }
}
