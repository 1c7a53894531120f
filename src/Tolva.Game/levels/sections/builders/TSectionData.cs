namespace Tolva.Game.Levels;

/// <summary>
/// Builds the objects of all of a level's sections of one kind, in the current scene. The <see cref="LevelBuilder"/> calls
/// <see cref="Initialize"/>, enters the sections, and then calls the builder's <c>Create</c>.
/// </summary>
public abstract class TSectionData
{
    /// <summary>The places of this builder's sections among those of the level.</summary>
    public List<int> Sections { get; } = [];

    public virtual void Initialize() => Sections.Clear();

    /// <summary>Destroys the objects of the last build.</summary>
    public abstract void Unload();

    protected static WorldData getWorldData(eWorldType i_World) => LevelUtils.GetWorldData(i_World);

    protected static SceneObject spawnTemplate(Template i_Template, Vector3 i_Position) =>
        LevelUtils.SpawnTemplateLevelAsset(i_Template, i_Position, Quaternion.Identity, eTags.LevelAsset);

    protected static SceneObject spawnObject(SceneObject i_Source, Vector3 i_Position) =>
        LevelUtils.SpawnObjectLevelAsset(i_Source, i_Position, Quaternion.Identity, eTags.LevelAsset);

    /// <summary>Stands a copy of one of the world's templates at the start of each listed section.</summary>
    protected static List<SceneObject> spawnAtStarts(
        TSection[] i_Sections, List<int> i_Listed, eWorldType i_World, Func<WorldData, Template> i_Template) =>
        i_Listed.ConvertAll(index => spawnTemplate(i_Template(getWorldData(i_World)), i_Sections[index].StartPos));

    protected static List<T> pick<T>(TSection[] i_Sections, List<int> i_Listed)
        where T : TSection => i_Listed.ConvertAll(index => (T)i_Sections[index]);
}
