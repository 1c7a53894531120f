/*
 * Lists the causes of a stop; LevelComplete, being zero, is the default.
 */
namespace Tolva.Game.Replays;

public enum eStopReason
{
    LevelComplete,
    LevelFailed,
    LevelReset,
    Force,
}
