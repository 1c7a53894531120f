using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>The levels in the order in which they are played.</summary>
[Shared]
public sealed class LevelDataEditor : IJsonOnDeserialized
{
    [Setting, OwnFile, Count(1, 1000)] private LevelData[] m_Levels = [];

    /// <summary>A copy of the list. Setting it numbers the levels by their places.</summary>
    public LevelData[] Levels
    {
        get => [.. m_Levels];
        internal set
        {
            m_Levels = value;
            for (int i = 0; i < value.Length; i++)
            {
                value[i].Index = i;
            }
        }
    }

    /// <summary>The level at a place in the list, without the cost of a copy; null outside the list.</summary>
    public LevelData? At(int i_Index) => i_Index >= 0 && i_Index < m_Levels.Length ? m_Levels[i_Index] : null;

    [EditorAction]
    public void UnlockAll() => Array.ForEach(m_Levels, level => level.Unlock());

    void IJsonOnDeserialized.OnDeserialized() => Levels = m_Levels;
}
