/*
 * Names the kinds of thing a capture can hold. LevelUtils matches sizes, bridges, loops and eight
 * of the section kinds to the game's enumerations by member name, ignoring case, so a rename on
 * one side only compiles and then throws during conversion.
 */
namespace Tolva.Game.Levels;

public sealed partial class LevelCopyData
{
    public enum eSectionType
    {
        Hill,
        Checkpoint,
        CarCrushing,
        Ravine,
        Drawbridge,
        Loop,
        Booster,
        FlipFlaps,
        Switchback,
        SeeSaw,
        PowerPulley,
        BoulderBash,
        SeeSawSmash,
        WreckingBall,
        DoorDrop,
        Catapult,
    }

    public enum eSize
    {
        Small,
        Medium,
        Large,
    }

    /// <summary>
    /// Matched by a switch in placementOf, not by name.
    /// </summary>
    public enum ePropType
    {
        Trailer,
        Ball,
        ExplosiveIncendiary,
        ExplosiveShockwave,
        Log,
        LogB,
        Fan,
        TrailerB,
        Tyre,
        Kicker,
        Boulder,
        Platform,
        PlatformB,
        PlatformC,
    }

    public enum eBridgeType
    {
        Off,
        Taut,
        Slack,
        Droopy,
        Crumble,
        Platform,
    }

    public enum eLoopType
    {
        Standard,
        Double,
        Split,
    }
}
