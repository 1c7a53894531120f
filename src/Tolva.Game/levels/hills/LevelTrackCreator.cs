namespace Tolva.Game.Levels;

/// <summary>Shows the hills of the level being raced. Their colliders come with the level's template.</summary>
public sealed class LevelTrackCreator
{
    private readonly List<SceneObject> m_SectionInstances = [];

    /// <summary>The build to which the meshes belong. Only the last level's are kept: those are what a restart needs.</summary>
    private Template? m_MeshesOf;
    private Mesh[][] m_SectionMeshes = [];

    public void Create(LevelData i_Level)
    {
        WorldData world = LevelUtils.GetWorldData(i_Level.GetWorld());
        if (m_MeshesOf != i_Level.Level)
        {
            Mesh[][] meshes = [.. i_Level.GetSections().OfType<HillSection>().Select(hill => HillBender.Bend(hill, world, i_Level.GetNoiseConfig()))];
            Array.ForEach([.. m_SectionMeshes.SelectMany(hill => hill)], stretch => stretch.Destroy());
            (m_MeshesOf, m_SectionMeshes) = (i_Level.Level, meshes);
        }

        m_SectionInstances.AddRange(m_SectionMeshes.Select(stretches => Tile.Spawn(world, stretches)));
    }

    public void Clear()
    {
        m_SectionInstances.ForEach(hill => hill.DestroyNow());
        m_SectionInstances.Clear();
    }
}
