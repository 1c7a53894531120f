using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>What the garage's cards and buttons ask of an item.</summary>
internal static class ShopRules
{
    private static int balance => CollectableManager.Instance.CoinsAmount;

    extension(TItemData i_Item)
    {
        /// <summary>The player is beyond the level that the item requires.</summary>
        public bool IsLevelPassed => i_Item.RequiredLevel < StorageManager.Instance.CurrentLevel;

        public bool IsOfferedForVideos =>
            i_Item.IsLockedBy(eUnlockMethod.Ads) || (i_Item.IsLockedBy(eUnlockMethod.Level) && i_Item.IsLevelPassed);

        public string VideosWatchedText => FormattableString.Invariant($"{i_Item.WatchedAds}/{i_Item.RequiredAdsToWatch}");

        public bool IsLockedBy(eUnlockMethod i_Method) => !i_Item.IsUnlocked && i_Item.UnlockMethod == i_Method;
    }

    extension(VehicleItemData i_Item)
    {
        /// <summary>It is locked, and the coins at hand would unlock it.</summary>
        public bool IsWithinReach => (i_Item.IsLockedBy(eUnlockMethod.Cash) && balance >= i_Item.RequiredMoney)
            || (i_Item.IsLockedBy(eUnlockMethod.Level) && balance >= i_Item.ForceUnlockPrice);

        public bool HasUpgradeLeft => i_Item.IsUnlocked && !i_Item.IsMaxed;

        public bool IsShortOfUpgrade => balance < VehicleShopUtils.GetCost(i_Item);

        /// <summary>A video stands in for coins that the player lacks.</summary>
        public bool IsUpgradeOfferedForVideo =>
            i_Item.HasUpgradeLeft && i_Item.IsShortOfUpgrade && VehicleShopUtils.IsUpgradableWithAds(i_Item);
    }
}
