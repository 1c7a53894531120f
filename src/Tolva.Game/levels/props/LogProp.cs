/*
 * A log that behaves just as TReleaseProp makes it, with nothing added.
 */
namespace Tolva.Game.Levels;

public sealed class LogProp : TReleaseProp;
