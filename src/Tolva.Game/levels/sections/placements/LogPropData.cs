/*
 * Places a log; the base class passes on its trigger distance.
 */
namespace Tolva.Game.Levels;

public sealed class LogPropData : THeldPropData<LogProp>
{
    public override ePropType Type => ePropType.Log;
}
