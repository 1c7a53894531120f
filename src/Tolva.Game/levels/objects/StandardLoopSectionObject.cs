/*
 * A loop that takes its whole behaviour from LoopSectionObject and adds none.
 */
namespace Tolva.Game.Levels;

public sealed class StandardLoopSectionObject : LoopSectionObject;
