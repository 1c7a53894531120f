/*
 * Gives the abstract AdsManagerBase, which holds the behaviour, its concrete singleton type.
 */
namespace Tolva.Game.Services;

public sealed class AdsManager : AdsManagerBase;
