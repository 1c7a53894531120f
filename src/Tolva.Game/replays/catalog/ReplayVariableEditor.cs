using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Replays;

/// <summary>
/// The catalogue of recorded runs, and the ghosts of the track's objects. The catalogue is whatever entries lie among the
/// records, so that designers who record at the same time share no file.
/// </summary>
[Shared]
public sealed partial class ReplayVariableEditor
{
    /// <summary>Without it, ghosts jump from frame to frame.</summary>
    public bool Interpolate = true;

    [Setting] internal GhostData[] m_WorldGhosts = [];

    /// <summary>Every run of every level.</summary>
    public IEnumerable<ReplayData> AllReplays => m_ReplayDictionary.Values.SelectMany(runs => runs.m_Replays);

    /// <summary>By the name of the level.</summary>
    private ReplayDictionary m_ReplayDictionary => field ??= ReplayDictionary.Load();

    private ReplayWrapper? selectedRuns => m_ReplayDictionary.GetValueOrDefault(LevelManager.Instance.SelectedLevel.LevelName);

    /// <summary>Any run of the selected level.</summary>
    public ReplayData? GetReplay() => selectedRuns?.GetReplay();

    /// <summary>A run of the selected level: the first, for an index that it does not have.</summary>
    public ReplayData? GetReplay(int i_Index) => selectedRuns?.GetReplay(i_Index);

    /// <summary>A level's runs in a new array, or null if it has none.</summary>
    public ReplayData[]? GetReplays(string i_LevelName) => m_ReplayDictionary.GetValueOrDefault(i_LevelName)?.GetReplays();

    public Template? GetGhost(eReplayType i_Type) => Array.Find(m_WorldGhosts, ghost => ghost.Type == i_Type)?.Ghost;

    /// <summary>Registers the race that has just ended, in place of any run with the same key.</summary>
    public void SaveReplay(string i_Name, string? i_GhostName, bool i_Completed)
    {
        if (i_Name.Length == 0)
        {
            return;
        }

        string level = LevelManager.Instance.SelectedLevel.LevelName;
        float result = i_Completed ? RaceManager.Instance.RaceTime : RaceManager.Instance.GetDistanceCovered();
        foreach (ReplayWrapper runs in m_ReplayDictionary.Values)
        {
            runs.m_Replays.RemoveAll(run => run.Name == i_Name && run.LevelName != level);
        }

        ReplayData entry = m_ReplayDictionary.RunsOf(level)
            .Add(i_Name, VehicleShopManager.Instance.SelectedVehicle, result, i_Completed, i_GhostName);
        entry.LevelName = level;
        Content.Save(entry, ReplayUtils.GetEntryFile(i_Name));
    }

    /// <summary>Takes a level's runs out of the catalogue. Their records stay.</summary>
    [EditorAction]
    internal void clear(string i_LevelName)
    {
        m_ReplayDictionary.Remove(i_LevelName, out ReplayWrapper? runs);
        runs?.m_Replays.ForEach(run => File.Delete(Content.PathOf(Content.FileOf(run))));
    }
}
