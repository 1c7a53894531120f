/*
 * Places a ball; the base class passes on its trigger distance.
 */
namespace Tolva.Game.Levels;

public sealed class BallPropData : THeldPropData<BallProp>
{
    public override ePropType Type => ePropType.Ball;
}
