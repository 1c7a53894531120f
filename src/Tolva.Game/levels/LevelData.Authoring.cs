namespace Tolva.Game.Levels;

// The steps between a level's definition and the level builder.
public sealed partial class LevelData
{
    private Template? m_Level;

    /// <summary>The level's objects, all but the hill meshes, under a <see cref="Levels.Level"/>. Built on first use, then kept.</summary>
    /// <exception cref="InvalidOperationException">The level has no sections, or its world lacks a template that it needs.</exception>
    public Template Level
    {
        get
        {
            if (m_Level is null)
            {
                createLevel();
            }

            return m_Level ?? throw new InvalidOperationException($"The level '{m_Name}' has no sections.");
        }
    }

    /// <summary>Hands the level to the level builder, which builds it in the authoring scene.</summary>
    [EditorAction]
    internal void preview() => LevelBuilderManager.Instance.PreviewConfig(GetSections(), m_World, m_TimeOfDay, m_NoiseConfig, m_BgPosition);

    /// <summary>Takes over the track that the level builder holds, if it holds one.</summary>
    [EditorAction]
    internal void updateConfig()
    {
        LevelBuilderManager builder = LevelBuilderManager.Instance;
        if (builder.GetSections() is { Count: > 0 } sections)
        {
            setSections(sections);
            m_BgPosition = builder.GetBGPosition();
            m_World = builder.GetWorldType();
            m_NoiseConfig = NoiseConfig.Create(builder.GetNoiseConfig());

            // The kept template shows the old track.
            m_Level = null;
        }
    }

    /// <summary>Builds the level's template anew.</summary>
    [EditorAction]
    internal void createLevel()
    {
        if (m_Sections.Count > 0)
        {
            preview();
            m_Level = LevelUtils.BuildLevel(GameConfig.Instance.GamePlay.Templates.LevelTemplate, m_Name);
        }
    }
}
