namespace Tolva.Game.Levels;

/// <summary>
/// Turns a list of sections into the objects of a level. It works in a scene of its own, where nothing runs and where
/// its sweep cannot touch a race; <see cref="LevelUtils.BuildLevel"/> makes a template of the result.
/// </summary>
[Shared]
public sealed partial class LevelBuilder
{
    internal FragmentBuilder m_FragmentBuilder = new();

    private readonly List<TSection> m_Sections = [];

    /// <summary>Holds the objects of the last build.</summary>
    public Scene Scene { get; } = new();

    public eWorldType WorldType { get; set; }

    public eTimeOfDay TimeOfDay { get; set; }

    public Vector3 BgPosition { get; set; }

    public NoiseConfig NoiseConfig { get; set; } = new();

    /// <summary>What the coins of the last build are worth together.</summary>
    internal int m_TotalCoinValue => m_Coins.Sum(coin => coin.GetCoinValue());

    private WorldData world => LevelUtils.GetWorldData(WorldType);

    public List<TSection> GetSections() => [.. m_Sections];

    public float GetLevelDistance() => LevelUtils.GetLevelDistance(m_Sections);

    /// <summary>The lowest point of the track relative to its start: 0 or below.</summary>
    public float GetLevelHeight() => getWorldHeightOffset();

    /// <summary>Builds a level. The sections and the noise settings are shared with the caller, not copied.</summary>
    public void PreviewConfig(
        IEnumerable<TSection> i_Sections, eWorldType i_World, eTimeOfDay i_TimeOfDay, NoiseConfig i_Noise, Vector3 i_BgPosition)
    {
        (WorldType, TimeOfDay, NoiseConfig, BgPosition) = (i_World, i_TimeOfDay, i_Noise, i_BgPosition);
        PreviewFragments(i_Sections);
    }

    /// <summary>Builds other sections in the same world, with the same noise and background.</summary>
    public void PreviewFragments(IEnumerable<TSection> i_Sections)
    {
        Clear();
        m_Sections.AddRange(i_Sections);
        Build();
    }

    /// <summary>Replaces the sections and the noise with a random level's. It takes a <see cref="Build"/> to see it.</summary>
    /// <inheritdoc cref="FragmentBuilder.Draw" path="/exception"/>
    public void BuildFragments()
    {
        Clear();
        m_Sections.AddRange(m_FragmentBuilder.Draw(NoiseConfig));
    }

    /// <summary>Builds a captured level with its noise, in the same world and with the same background.</summary>
    /// <exception cref="InvalidOperationException">The capture has no sections, or the world lacks a template.</exception>
    public void CreateCopy(LevelCopyData.LevelData i_Captured)
    {
        if (i_Captured.Sections.Count == 0)
        {
            throw new InvalidOperationException($"The captured level '{i_Captured.LevelName}' has no sections.");
        }

        (NoiseConfig.AddNoise, NoiseConfig.NoiseSeed) = (i_Captured.AddNoise, i_Captured.NoiseSeed);
        (NoiseConfig.NoiseAmplitude, NoiseConfig.NoiseFrequency) = (i_Captured.Amplitude, i_Captured.NoiseFrequency);
        PreviewFragments(LevelUtils.GetSectionCopy(i_Captured.Sections));
    }

    public void Clear() => m_Sections.Clear();

    /// <exception cref="InvalidOperationException">The world, or a template that the sections need, is missing.</exception>
    public void Build()
    {
        Unload();
        using Scene.Visit visit = Scene.Enter();
        loadSections();
        m_Sections.ForEach(loadCoins);
        m_Sections.ForEach(loadFuels);
        m_Sections.ForEach(loadProps);
        loadBG();
    }

    /// <summary>Destroys the objects of the last build, and whatever else in its scene is tagged as a level asset.</summary>
    public void Unload()
    {
        unloadCollectables();
        unloadProps();
        unloadSections();
        unloadBG();
    }

    private static SceneObject spawn(Template i_Template, Vector3 i_Position, float i_Degrees = 0f) =>
        LevelUtils.SpawnTemplateLevelAsset(i_Template, i_Position, Rotations.AboutZ(i_Degrees), eTags.LevelAsset);
}
