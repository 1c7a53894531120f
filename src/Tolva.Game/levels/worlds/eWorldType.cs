/*
 * Serves as the key by which world data and map pictures are found.
 */
namespace Tolva.Game.Levels;

public enum eWorldType
{
    City,
    Canyon,
    Artic,
    Tropical,
}
