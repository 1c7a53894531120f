/*
 * Holds a pair of whole numbers that compares by value.
 */
namespace Tolva.Engine;

public readonly record struct IntVector2(int X, int Y);
