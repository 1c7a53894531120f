namespace Tolva.Game.Levels;

/// <summary>What spans a ravine. Taut, slack and droopy are rope bridges.</summary>
public enum eBridgeType
{
    Off,
    Taut,
    Slack,
    Droopy,
    Crumble,
    Platform,
}
