namespace Tolva.Game.Levels;

/// <summary>
/// Builds the objects of all of a level's sections of one kind, in the current scene: <see cref="Initialize"/>, then
/// <see cref="Enter"/> for each section, then <see cref="Create"/>.
/// </summary>
public abstract class TSectionData
{
    /// <summary>The objects of the last build that stand at the top of the scene.</summary>
    private readonly List<SceneObject> m_Instances = [];

    /// <summary>The places of this builder's sections among those of the level.</summary>
    public List<int> Sections { get; } = [];

    public void Initialize() => Sections.Clear();

    /// <summary>Takes note of a section of the level, if it is of this builder's kind.</summary>
    public void Enter(TSection i_Section, int i_Index)
    {
        if (Handles(i_Section))
        {
            Sections.Add(i_Index);
        }
    }

    public abstract void Create(TSection[] i_Sections, WorldData i_World, NoiseConfig i_Noise);

    public void Unload()
    {
        m_Instances.ForEach(instance => instance.DestroyNow());
        m_Instances.Clear();
    }

    protected abstract bool Handles(TSection i_Section);

    protected T[] Own<T>(TSection[] i_Sections)
        where T : TSection => [.. Sections.Select(index => (T)i_Sections[index])];

    protected SceneObject SpawnTemplate(Template i_Template, Vector3 i_Position) =>
        Keep(LevelUtils.SpawnTemplateLevelAsset(i_Template, i_Position, Quaternion.Identity, eTags.LevelAsset));

    protected SceneObject CreateObject(string i_Name) => Keep(LevelUtils.CreateObject(i_Name, eTags.LevelAsset));

    /// <summary>Counts an object among those that <see cref="Unload"/> destroys.</summary>
    protected SceneObject Keep(SceneObject i_Object)
    {
        m_Instances.Add(i_Object);
        return i_Object;
    }
}
