namespace Tolva.Game.Replays;

/// <summary>The playback of a race without a ghost.</summary>
public sealed class None : TPlayback;
