using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>For a widget that follows the vehicle which the garage shows.</summary>
internal static class ShopEvents
{
    /// <summary>Calls back whenever a vehicle is selected, previewed, updated or upgraded.</summary>
    public static void Follow(VehicleShopManager.ItemEvent i_OnShown, VehicleShopManager.ItemEvent? i_OnUpgraded = null)
    {
        VehicleShopManager.OnSelectItem += i_OnShown;
        VehicleShopManager.OnClickItem += i_OnShown;
        VehicleShopManager.OnUpdateItem += i_OnShown;
        VehicleShopManager.OnUpgradeItem += i_OnUpgraded ?? i_OnShown;
    }

    public static void Unfollow(VehicleShopManager.ItemEvent i_OnShown, VehicleShopManager.ItemEvent? i_OnUpgraded = null)
    {
        VehicleShopManager.OnSelectItem -= i_OnShown;
        VehicleShopManager.OnClickItem -= i_OnShown;
        VehicleShopManager.OnUpdateItem -= i_OnShown;
        VehicleShopManager.OnUpgradeItem -= i_OnUpgraded ?? i_OnShown;
    }
}
