/*
 * The kinds of prop, land mines and glass having two each.
 */
namespace Tolva.Game.Levels;

public enum ePropType
{
    Boulder,
    Ball,
    Log,
    Fan,
    Crate,
    RedLandMine,
    BlueLandMine,
    GlassWall,
    PlainGlass,
}
