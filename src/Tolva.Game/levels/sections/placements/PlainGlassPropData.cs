/*
 * Places plain glass, with no settings beyond the shared ones.
 */
namespace Tolva.Game.Levels;

public sealed class PlainGlassPropData : TPropData
{
    public override ePropType Type => ePropType.PlainGlass;
}
