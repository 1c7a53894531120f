/*
 * Gives each pool of icons or messages its own concrete type.
 */
namespace Tolva.Game.Screens;

public sealed class PI_CoinUI : PoolItem<CollectableUI>;

public sealed class PI_CollectibleUI : PoolItem<CollectableUI>;

public sealed class PI_EarnMessage : PoolItem<CollectableEarnMessage>;
