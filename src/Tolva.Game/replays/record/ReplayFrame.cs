namespace Tolva.Game.Replays;

/// <param name="Time">Seconds since the recording started.</param>
/// <param name="Data">One entry for each of the object's targets, in their order.</param>
public readonly record struct ReplayFrame(float Time, TransformData[] Data);
