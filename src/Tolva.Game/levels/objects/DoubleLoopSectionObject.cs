/*
 * Behaves exactly as LoopSectionObject does, under a type of its own.
 */
namespace Tolva.Game.Levels;

public sealed class DoubleLoopSectionObject : LoopSectionObject;
