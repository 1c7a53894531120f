/*
 * Grades an item in four steps; an unset value reads as Good.
 */
namespace Tolva.Game.Vehicles;

public enum eItemRarity
{
    Good,
    Rare,
    Epic,
    Mythic,
}
