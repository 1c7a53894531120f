namespace Tolva.Game.Replays;

/// <summary>One object of a recorded run, with its local pose at the start.</summary>
public sealed record ReplayObjectData(eReplayType Type, Vector3 InitialPos, Quaternion InitialRot)
{
    public List<ReplayFrame> Frames { get; init; } = [];
}
