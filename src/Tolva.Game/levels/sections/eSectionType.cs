/*
 * Tells the section classes apart; each returns its own value from Type.
 */
namespace Tolva.Game.Levels;

public enum eSectionType
{
    Hill,
    Checkpoint,
    Ravine,
    Booster,
    FlipFlaps,
    SwitchBack,
    SeeSaw,
    PowerPulley,
    Catapult,
    Loop,
}
