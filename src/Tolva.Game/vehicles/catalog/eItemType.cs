/*
 * Knows one kind of item, Ship, which an unset value also gives.
 */
namespace Tolva.Game.Vehicles;

public enum eItemType
{
    Ship,
}
