/*
 * Picks a world's map picture: GetBG returns the night one for Night, otherwise the day one.
 */
namespace Tolva.Game.Levels;

public enum eTimeOfDay
{
    Day,
    Night,
}
