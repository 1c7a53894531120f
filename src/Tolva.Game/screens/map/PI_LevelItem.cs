/*
 * Gives level cards a pool item type without type parameters.
 */
namespace Tolva.Game.Screens;

public sealed class PI_LevelItem : PoolItem<LevelItem>;
