/*
 * Places a crate; the base class passes on its trigger distance.
 */
namespace Tolva.Game.Levels;

public sealed class CratePropData : THeldPropData<CrateProp>
{
    public override ePropType Type => ePropType.Crate;
}
