/*
 * Sizes of coin, by which CollectableVariableEditor looks up what one is worth.
 */
namespace Tolva.Game.Levels;

public enum eCoinType
{
    Small,
    Medium,
    Large,
}
