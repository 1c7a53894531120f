using Tolva.Game.Levels;

namespace Tolva.Game.Tools;

/// <summary>A scratch pad for trying things on a track's tiles.</summary>
public sealed class Test : Component
{
    public LevelTrackCreator Creator = new();
    public DebugVariableLevel DebugLevel = new();

    /// <summary>Where a trial goes. It is kept empty.</summary>
    [EditorAction]
    internal void run() { }

    [EditorAction]
    internal void clear() => Creator.Clear();
}
