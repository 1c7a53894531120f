/*
 * Passes persona lookups to the GhostVariableEditor in GameConfig and keeps no state itself.
 */
namespace Tolva.Game.Replays;

/// <summary>The place to ask about personas.</summary>
public sealed class GhostManager : Singleton<GhostManager>
{
    private static GhostVariableEditor m_Editor => GameConfig.Instance.GamePlay.Ghosts;

    public List<string> GetGhostNames() => [.. m_Editor.AllGhostData.Select(persona => persona.Name)];

    /// <summary>
    /// An unknown name gives null; among personas sharing a name, the first wins.
    /// </summary>
    public GhostData? GetGhostData(string? i_Name) => Array.Find(m_Editor.AllGhostData, persona => persona.Name == i_Name);

    public Template? GetGhostUI() => m_Editor.GhostUI;
}
