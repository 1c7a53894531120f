/*
 * Fixes TVariable to int, with a value of 1 at first.
 */
namespace Tolva.Game.Vehicles;

public sealed class IntVariable : TVariable<int>;
