/*
 * Holds the personas and label template that GhostManager hands out.
 */
namespace Tolva.Game.Replays;

[Shared]
public sealed class GhostVariableEditor
{
    [Setting, Count(1, 100)] internal GhostData[] m_Ghosts = [];

    [Setting, Holds(typeof(GhostUI), "a ghost's label")] internal Template? m_GhostUI;

    /// <summary>
    /// Each read copies the array, so callers cannot replace entries in m_Ghosts.
    /// </summary>
    public GhostData[] AllGhostData => [.. m_Ghosts];

    /// <summary>The label over a ghost vehicle.</summary>
    public Template? GhostUI => m_GhostUI;
}
