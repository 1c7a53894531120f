using Tolva.Game.Replays;

namespace Tolva.Game.Tools;

/// <summary>Under which key and persona the <see cref="Recorder"/> saves a run. It reads them whether this is enabled or not.</summary>
public sealed class DebugVariableRecorder : DebugVariable
{
    public ReplayManager.eMode Mode;

    [Setting] internal int m_Index = -1;

    [Setting] internal string m_Key = "";

    [Setting] internal eSelection m_Selection;

    [Setting] internal string? m_Ghost;

    public enum eSelection
    {
        Random,
        Manual,
    }

    internal static List<string> m_GhostNames => GhostManager.Instance.GetGhostNames();

    internal bool isEnabledAndRecord => IsEnabled && Mode == ReplayManager.eMode.Record;

    internal bool isEnabledAndReplay => IsEnabled && Mode == ReplayManager.eMode.Replay;

    internal bool showGhost => isEnabledAndReplay && m_Selection == eSelection.Manual;

    public string GetKey() => m_Key;

    public int GetIndex() => m_Index;

    /// <summary>A random selection draws anew on every call.</summary>
    public string? GetGhost() => m_Selection switch
    {
        eSelection.Manual => m_Ghost,
        eSelection.Random => m_GhostNames.RandomOrDefault(),
        _ => throw new ArgumentOutOfRangeException(nameof(m_Selection)),
    };
}
