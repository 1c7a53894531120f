namespace Tolva.Game.Vehicles;

/// <summary>Something on sale in a shop, with the player's stored progress towards owning it.</summary>
[Shared]
public abstract class TItemData
{
    /// <summary>The position in the shop's list. It is part of <see cref="ID"/>, so moving an item forgets its progress.</summary>
    [Range(0, 1000)] public int Index;

    /// <summary>The position among the items of the same rarity.</summary>
    [Range(0, 1000)] public int Order;
    public string Name = "";
    public eItemRarity ItemRarity;
    public eUnlockMethod UnlockMethod;
    [Range(0, 1000)] public int RequiredLevel;
    [Range(0, 100)] public int RequiredAdsToWatch;
    [Range(0, 1000000)] public int RequiredMoney;
    public Sprite? ShopIcon;

    public abstract eItemType ItemType { get; }

    /// <summary>What the item's keys in the preferences end with.</summary>
    public abstract string ID { get; }

    public abstract bool IsSelected { get; }

    /// <summary>The first item of a shop is always the player's, whatever its method.</summary>
    public bool IsUnlocked
    {
        get
        {
            if (Index == 0 || UnlockMethod == eUnlockMethod.Unlocked)
            {
                Unlock();
            }

            return TolvaExtendedMethods.PrefsBool.GetBool(unlockedKey, false);
        }
    }

    public int WatchedAds
    {
        get => Preferences.GetInt(watchedAdsKey);
        set => Preferences.SetInt(watchedAdsKey, value);
    }

    private string unlockedKey => "IsUnlocked" + ID;

    private string watchedAdsKey => "WatchedAds" + ID;

    /// <returns>Whether enough videos have been watched now.</returns>
    public bool OnAdWatched() => ++WatchedAds >= RequiredAdsToWatch;

    public void Unlock() => TolvaExtendedMethods.PrefsBool.SetBool(unlockedKey, true);

    public void Lock() => TolvaExtendedMethods.PrefsBool.SetBool(unlockedKey, false);

    [EditorAction]
    internal Color getUnlockedMethodColor() => ProjectUtils.GetUnlockMethodColor(UnlockMethod);

    [EditorAction]
    internal Color getRarityColor() => ProjectUtils.GetRarityColor(ItemRarity);
}
