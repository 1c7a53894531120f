/*
 * Places a red land mine, with no settings beyond the shared ones.
 */
namespace Tolva.Game.Levels;

public sealed class RedLandMinePropData : TPropData
{
    public override ePropType Type => ePropType.RedLandMine;
}
