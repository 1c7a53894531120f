using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>
/// How a player who watches no video spends coins, through the garage's buttons. A vehicle of a higher rarity than the one
/// driven is taken as soon as it is open, or can be had for the coins in hand; after that, the coins go into upgrading the
/// vehicle driven, one step at a time, while they last.
/// </summary>
internal static class GarageHabit
{
    /// <summary>The seconds for which the upgrade button rests after a press, and a little more.</summary>
    private const float UpgradeRest = 0.5f;

    private static VehicleShopManager shop => VehicleShopManager.Instance;

    private static int balance => CollectableManager.Instance.CoinsAmount;

    /// <summary>Goes to the garage from the main menu if there is anything to do there, and back.</summary>
    public static void Visit(Playthrough i_Game)
    {
        VehicleItemData driven = shop.SelectedVehicle;
        VehicleItemData? better = shop.GetVehicles().Where(item => item.ItemRarity > driven.ItemRarity && canHave(item))
            .OrderByDescending(item => item.ItemRarity).FirstOrDefault();
        if (better is null && !canUpgrade(driven))
        {
            return;
        }

        i_Game.Click("Garage").Await(nameof(Screen_VehicleShop));
        if (better is not null)
        {
            i_Game.Click(cardOf(better));
            i_Game.Click(better is { IsUnlocked: false, UnlockMethod: eUnlockMethod.Level } ? "Unlock" : "Action");
            if (!better.IsSelected)
            {
                i_Game.Click("Action");
            }

            driven = better;
        }

        while (canUpgrade(driven))
        {
            i_Game.Click("Upgrade").Wait(UpgradeRest);
        }

        i_Game.Press(Key.Escape).ReachMenu();
    }

    private static bool canHave(VehicleItemData i_Item) => i_Item.IsUnlocked
        || (i_Item.UnlockMethod == eUnlockMethod.Cash && balance >= i_Item.RequiredMoney)
        || (i_Item.UnlockMethod == eUnlockMethod.Level && balance >= i_Item.ForceUnlockPrice);

    private static bool canUpgrade(VehicleItemData i_Item) => i_Item.IsUpgradable() && balance >= VehicleShopUtils.GetCost(i_Item);

    private static string cardOf(VehicleItemData i_Item) =>
        Scene.Main.Objects.Select(node => node.Get<VehicleShopItem>()).Single(card => card?.Item == i_Item)!.SceneObject.Name;
}
