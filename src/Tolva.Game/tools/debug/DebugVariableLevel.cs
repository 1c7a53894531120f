/*
 * Pairs a debug switch with a level's name, null until one is set.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Tools;

public sealed class DebugVariableLevel : DebugVariable
{
    [Setting] internal string? m_Level;

    public string? Level => m_Level;

    internal static List<string> m_LevelNames => LevelManager.Instance.LevelNames;
}
