namespace Tolva.Game.Levels;

/// <summary>Owns the one <see cref="LevelBuilder"/>, and offers its operations to the designer.</summary>
public sealed class LevelBuilderManager : Singleton<LevelBuilderManager>
{
    /// <summary>The one of <see cref="LevelCopyNames"/> that <see cref="BuildFromCopy"/> builds.</summary>
    internal string? m_CopyLevel;

    private readonly LevelBuilder m_Builder = new();

    public LevelBuilder Builder => m_Builder;

    public List<string> LevelCopyNames => GameConfig.Instance.GamePlay.Worlds.LevelCopyNames;

    [EditorAction]
    public void Rebuild() => m_Builder.Build();

    /// <summary>Builds the level that the player has selected.</summary>
    [EditorAction]
    public void EditorBuild() => LevelManager.Instance.SelectedLevel.preview();

    /// <summary>Leaves the builder empty: without the objects of its last build, and without their sections.</summary>
    [EditorAction]
    public void EditorUnload()
    {
        Unload();
        Clear();
    }

    [EditorAction]
    public void Unload() => m_Builder.Unload();

    [EditorAction]
    public void Clear() => m_Builder.Clear();

    /// <inheritdoc cref="LevelBuilder.BuildFragments"/>
    [EditorAction]
    public void BuildFragments() => m_Builder.BuildFragments();

    [EditorAction]
    public void BuildFromCopy()
    {
        if (GameConfig.Instance.GamePlay.Worlds.LevelCopy.Levels.Find(level => level.LevelName == m_CopyLevel) is { } captured)
        {
            m_Builder.CreateCopy(captured);
        }
    }

    /// <inheritdoc cref="LevelBuilder.PreviewConfig"/>
    public void PreviewConfig(
        IEnumerable<TSection> i_Sections, eWorldType i_World, eTimeOfDay i_TimeOfDay, NoiseConfig i_Noise, Vector3 i_BgPosition) =>
        m_Builder.PreviewConfig(i_Sections, i_World, i_TimeOfDay, i_Noise, i_BgPosition);

    /// <inheritdoc cref="LevelBuilder.PreviewFragments"/>
    public void PreviewFragment(IEnumerable<TSection> i_Sections) => m_Builder.PreviewFragments(i_Sections);

    public List<TSection> GetSections() => m_Builder.GetSections();

    public eWorldType GetWorldType() => m_Builder.WorldType;

    public NoiseConfig GetNoiseConfig() => m_Builder.NoiseConfig;

    public Vector3 GetBGPosition() => m_Builder.BgPosition;
}
