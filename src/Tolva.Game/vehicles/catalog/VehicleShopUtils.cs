namespace Tolva.Game.Vehicles;

/// <summary>What a vehicle's next upgrade costs, and whether the player can have it.</summary>
public static class VehicleShopUtils
{
    /// <summary>The price of the next level; 0 when there is none.</summary>
    public static int GetCost(VehicleItemData i_Item) => nextUpgrade(i_Item)?.Cost ?? 0;

    /// <inheritdoc cref="GetCost(VehicleItemData)"/>
    public static int GetCost(TItemData i_Item) => GetCost((VehicleItemData)i_Item);

    public static bool IsUpgradeable(VehicleItemData i_Item) =>
        i_Item.IsUnlocked && GetCost(i_Item) is > 0 and var cost && CollectableManager.Instance.CoinsAmount >= cost;

    public static bool IsUpgradableWithAds(VehicleItemData i_Item) => nextUpgrade(i_Item)?.UpgradableByAds ?? false;

    private static UpgradeData? nextUpgrade(VehicleItemData i_Item) => i_Item.GetUpgradeData(i_Item.Level + 1);
}
