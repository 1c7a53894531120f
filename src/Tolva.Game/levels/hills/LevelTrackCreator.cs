namespace Tolva.Game.Levels;

/// <summary>Shows the hills of the level being raced. Their colliders come with the level's template.</summary>
public sealed class LevelTrackCreator
{
    private readonly List<SceneObject> m_SectionInstances = [];

    /// <summary>The build to which the meshes belong. Only the last level's are kept: those are what a restart needs.</summary>
    private Template? m_MeshesOf;
    private Mesh[] m_SectionMeshes = [];

    public void Create(LevelData i_Level)
    {
        WorldData world = LevelUtils.GetWorldData(i_Level.GetWorld());
        if (m_MeshesOf != i_Level.Level)
        {
            NoiseConfig noise = i_Level.GetNoiseConfig();
            Mesh[] meshes = [.. i_Level.GetSections().OfType<HillSection>().Select(hill => HillBender.Bend(hill, world, noise))];
            Array.ForEach(m_SectionMeshes, mesh => mesh.Destroy());
            (m_MeshesOf, m_SectionMeshes) = (i_Level.Level, meshes);
        }

        m_SectionInstances.AddRange(m_SectionMeshes.Select(mesh => Tile.Spawn(world, mesh)));
    }

    public void Clear()
    {
        m_SectionInstances.ForEach(hill => hill.DestroyNow());
        m_SectionInstances.Clear();
    }
}
