/*
 * Places a glass wall, with no settings beyond the shared ones.
 */
namespace Tolva.Game.Levels;

public sealed class GlassWallPropData : TPropData
{
    public override ePropType Type => ePropType.GlassWall;
}
