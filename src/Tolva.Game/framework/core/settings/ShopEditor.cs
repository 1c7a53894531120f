/*
 * Holds the vehicle shop, and lists its items in a new list per call.
 */
using Tolva.Game.Vehicles;

namespace TolvaSDK;

[Shared]
public sealed class ShopEditor
{
    [OwnFile] public VehicleShop Vehicle = new();

    public List<TItemData> GetAllShopItems() => [.. Vehicle.Vehicles];
}
