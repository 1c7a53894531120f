/*
 * Holds three whole numbers, equal when all three components match.
 */
namespace Tolva.Engine;

public readonly record struct IntVector3(int X, int Y, int Z);
