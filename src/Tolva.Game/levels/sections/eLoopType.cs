/*
 * Tells apart the loop kinds that LoopSectionData lists and spawns separately.
 */
namespace Tolva.Game.Levels;

public enum eLoopType
{
    Standard,
    Double,
    Split,
}
