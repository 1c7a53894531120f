/*
 * A boulder that behaves just as TReleaseProp makes it, with nothing added.
 */
namespace Tolva.Game.Levels;

public sealed class BoulderProp : TReleaseProp;
