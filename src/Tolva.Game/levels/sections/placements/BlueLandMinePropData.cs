/*
 * Places a blue land mine, with no settings beyond the shared ones.
 */
namespace Tolva.Game.Levels;

public sealed class BlueLandMinePropData : TPropData
{
    public override ePropType Type => ePropType.BlueLandMine;
}
