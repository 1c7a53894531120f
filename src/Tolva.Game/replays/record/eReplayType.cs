namespace Tolva.Game.Replays;

/// <summary>What a recorded object is, and so which ghost plays it. Records hold these numbers.</summary>
public enum eReplayType
{
    SeeSaw,
    Car,
    FlipFlaps,
    Crumble,
    Boulder,
    Ball,
    Crate,
    Bridge,
    Log,
    GlassWall,
    PlainGlass,
}
