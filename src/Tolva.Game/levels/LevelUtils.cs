namespace Tolva.Game.Levels;

public static partial class LevelUtils
{
    /// <summary>The metres between the samples that measure a profile's length.</summary>
    public const float LENGTHSAMPLEOFFSET = 0.1f;

    /// <summary>The metres between the samples from which an equalizer is made.</summary>
    public const float EQUALIZESAMPLEOFFSET = 0.5f;

    /// <summary>Added to the position of every coin, fuel can and prop.</summary>
    public static readonly Vector3 PLAYEROFFSET = Vector3.Zero;

    /// <summary>The noise fades in and out over this many metres, so that hills meet their neighbours without a step.</summary>
    private const float NoiseFadeLength = 10f;

    /// <summary>A new section of one of the two kinds that a level cannot do without; null for any other.</summary>
    public static TSection? GetSectionByType(eSectionType i_Type) => i_Type switch
    {
        eSectionType.Hill => new HillSection(),
        eSectionType.Checkpoint => new CheckpointSection(),
        _ => null,
    };

    public static T? GetSectionType<T>(TSection? i_Section)
        where T : TSection => i_Section as T;

    public static T? GetPropType<T>(TProp? i_Prop)
        where T : TProp => i_Prop as T;

    public static T? GetPropDataType<T>(TPropData? i_Placement)
        where T : TPropData => i_Placement as T;

    /// <summary>The colour by which a designer tells a fragment's difficulty.</summary>
    public static Color GetDifficultyColor(eFragmentDifficulty i_Difficulty) => i_Difficulty switch
    {
        eFragmentDifficulty.Easy => new Color(0.51f, 1f, 0.51f),
        eFragmentDifficulty.Normal => new Color(0.26f, 0.65f, 0.96f),
        eFragmentDifficulty.Medium => new Color(1f, 0.92f, 0.23f),
        eFragmentDifficulty.Hard => new Color(0.98f, 0.55f, 0f),
        eFragmentDifficulty.VeryHard => new Color(0.96f, 0.26f, 0.21f),
        eFragmentDifficulty.Expert => new Color(0.89f, 0.18f, 0.97f),
        eFragmentDifficulty.Master => new Color(0.69f, 0.15f, 0.98f),
        eFragmentDifficulty.Extreme => new Color(0.91f, 0.91f, 0.91f),
        _ => Color.White,
    };

    /// <exception cref="InvalidOperationException">The settings do not list the world.</exception>
    public static WorldData GetWorldData(eWorldType i_World) =>
        GameConfig.Instance.GamePlay.Worlds.GetWorldData(i_World) ?? throw new InvalidOperationException($"There is no world {i_World}.");

    /// <summary>Lays the sections end to start, the first at the origin.</summary>
    public static void Chain(IReadOnlyList<TSection> i_Sections)
    {
        for (int i = 0; i < i_Sections.Count; i++)
        {
            i_Sections[i].PlaceAt(getSectionStartPos(i_Sections, i));
        }
    }

    /// <summary>The width of chained sections, without that of a closing checkpoint: its finish line stands at its start.</summary>
    public static float GetLevelDistance(IReadOnlyList<TSection> i_Sections) =>
        i_Sections.Sum(section => section.EndPos.X - section.StartPos.X)
        - (i_Sections is [.., CheckpointSection] ? CheckpointSection.Width : 0f);

    /// <summary>The height that the noise adds at a world x, on a section that reaches from one x to another.</summary>
    public static float CalculateNoise(NoiseConfig i_Noise, float i_X, float i_FirstX, float i_LastX, float i_Amplitude)
    {
        if (!i_Noise.AddNoise)
        {
            return 0f;
        }

        float phase = i_Noise.NoiseFrequency * i_X;
        float fade = Maths.Smooth(Maths.Clamp01(Math.Min(i_X - i_FirstX, i_LastX - i_X) / NoiseFadeLength));
        return fade * Noise.Perlin(phase - i_Noise.NoiseSeed, phase + i_Noise.NoiseSeed) * i_Amplitude;
    }

    public static SceneObject CreateObject(string i_Name, eTags i_Tag) => new SceneObject(i_Name).Tagged(i_Tag);

    public static SceneObject SpawnTemplateLevelAsset(Template i_Template, Vector3 i_Position, Quaternion i_Rotation, eTags i_Tag) =>
        SpawnObjectLevelAsset(i_Template.Root, i_Position, i_Rotation, i_Tag);

    public static SceneObject SpawnObjectLevelAsset(SceneObject i_Source, Vector3 i_Position, Quaternion i_Rotation, eTags i_Tag) =>
        i_Source.Copy(i_Position, i_Rotation).Tagged(i_Tag);

    /// <summary>Destroys the objects at once, and empties the list.</summary>
    public static void DestroyAll(List<SceneObject> io_Objects)
    {
        io_Objects.ForEach(doomed => doomed.DestroyNow());
        io_Objects.Clear();
    }

    /// <summary>Destroys the objects that hold the components at once, and empties the list.</summary>
    public static void DestroyAll<T>(List<T> io_Components)
        where T : Component
    {
        io_Components.ForEach(doomed => doomed.SceneObject.DestroyNow());
        io_Components.Clear();
    }

    /// <summary>
    /// Gathers what the level builder has built into a template under a copy of the level root, and unloads the build.
    /// The hills' meshes stay out: <see cref="LevelTrackCreator"/> shows them.
    /// </summary>
    public static Template BuildLevel(Template i_LevelRoot, string i_Name)
    {
        LevelBuilder builder = LevelBuilderManager.Instance.Builder;
        SceneObject root = Scene.Assemble(() => i_LevelRoot.Create().Named(i_Name));
        SceneObject world = root.Require<Level>().World;
        foreach (SceneObject asset in builder.Scene.Roots.Where(asset => asset.HasTag(eTags.LevelAsset) && asset.Get<Tile>() is null))
        {
            asset.Copy(world);
        }

        builder.Unload();
        return new Template(i_Name, () => root);
    }

    [EditorAction]
    public static void CallEditorBuild() => LevelBuilderManager.Instance.EditorBuild();

    /// <summary>One mesh, in world coordinates, of all that the displays show.</summary>
    internal static Mesh bakeMesh(IEnumerable<MeshDisplay> i_Displays) => Mesh.Combine(
        i_Displays.Where(display => display.Mesh is not null).Select(display => (display.Mesh!, display.Transform.LocalToWorld)));

    private static Vector3 getSectionStartPos(IReadOnlyList<TSection> i_Sections, int i_Index) =>
        i_Index == 0 ? Vector3.Zero : i_Sections[i_Index - 1].EndPos;
}
