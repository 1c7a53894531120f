using Tolva.Game.Levels;

namespace Tolva.Testing;

public sealed partial class TestGame
{
    /// <summary>Adds an unlocked Canyon level of these sections and a finish line to the end of the list, and selects it.</summary>
    /// <example><code>game.UseLevel(Flat(30f).WithCoin(10f), new BoosterSection(), Hill((0f, 0f), (40f, 5f)));</code></example>
    public LevelData UseLevel(params TSection[] i_Sections)
    {
        var level = LevelData.Create("Test Track", [.. i_Sections, new CheckpointSection()]);
        level.m_World = eWorldType.Canyon;
        LevelDataEditor list = GameConfig.Instance.Levels.LevelDataEditor;
        list.Levels = [.. list.Levels, level];
        level.Unlock();
        LevelManager.Instance.SelectLevel(level);
        return level;
    }
}
