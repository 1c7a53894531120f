/*
 * Places a boulder; the base class passes on its trigger distance.
 */
namespace Tolva.Game.Levels;

public sealed class BoulderPropData : THeldPropData<BoulderProp>
{
    public override ePropType Type => ePropType.Boulder;
}
