namespace Tolva.Game.Levels;

/// <summary>A shelf for levels that a designer has taken out of the game but wants to keep.</summary>
public sealed class CachedLevelEditor
{
    [Setting, OwnFile] internal LevelData[] m_Levels = [];
}
