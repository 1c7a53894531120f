/*
 * Fixes TVariable to float, with a value of 1 at first.
 */
namespace Tolva.Game.Vehicles;

public sealed class FloatVariable : TVariable<float>;
