namespace Tolva.Game.Vehicles;

/// <summary>
/// The garage's controller: keeps the selected and the previewed vehicle, applies unlocks and upgrades, and tells the
/// screens. It never touches the coins: whoever asks for an unlock or an upgrade has paid for it.
/// </summary>
public sealed class VehicleShopManager : Singleton<VehicleShopManager>
{
    private const string SelectedKey = "Skin_SelectedItem";
    private const string ShopScreen = "Screen_VehicleShop";
    private const string MainMenuScreen = "Screen_Welcome";

    public delegate void ItemEvent(VehicleItemData i_Item);

    public delegate void ShopEvent();

    public static event ItemEvent? OnSelectItem;

    public static event ItemEvent? OnPostSelectItem;

    public static event ItemEvent? OnUnlockItem;

    public static event ItemEvent? OnClickItem;

    /// <summary>Something that the garage shows of the item has changed.</summary>
    public static event ItemEvent? OnUpdateItem;

    public static event ItemEvent? OnUpgradeItem;

    public static event ShopEvent? OnShopOpen;

    public static event ShopEvent? OnShopClose;

    public VehicleShop ShopData => m_ShopData;

    public bool IsShopOpen => MenuManagerBase.Instance.IsScrenOpened(ShopScreen);

    public VehicleItemData SelectedVehicle => GetSelectedVehicle();

    /// <summary>The vehicle that the garage shows, which may be a locked one; none before the garage is first used.</summary>
    public VehicleItemData? PreviewedVehicle { get; private set; }

    private static VehicleShop m_ShopData => GameConfig.Instance.Shops.Vehicle;

    public override void OnActivate()
    {
        unlockedLeveledShips();
        GameManagerBase.OnGameReset += unlockedLeveledShips;
    }

    public override void OnDeactivate() => GameManagerBase.OnGameReset -= unlockedLeveledShips;

    public IReadOnlyList<VehicleItemData> GetVehicles() => ShopData.Vehicles;

    public VehicleItemData? GetVehicle(string? i_Name) => GetVehicles().FirstOrDefault(item => item.Name == i_Name);

    public IReadOnlyList<VehicleItemData> GetVehiclesByRarity(eItemRarity i_Rarity) => ShopData.GetItemsByRarity(i_Rarity);

    public IReadOnlyList<eItemRarity> GetUsedRarity() => ShopData.UsedRarity;

    /// <summary>The first vehicle when the stored index names none.</summary>
    public VehicleItemData GetSelectedVehicle() => GetVehicles().ElementAtOrDefault(Preferences.GetInt(SelectedKey)) ?? GetVehicles()[0];

    public string[] GetVehicleNames() => [.. GetVehicles().Select(item => item.Name)];

    public void OpenShop()
    {
        PreviewedVehicle = SelectedVehicle;
        MenuManagerBase.Instance.CloseMenuScreen(MainMenuScreen);
        MenuManagerBase.Instance.OpenMenuScreen(ShopScreen);
        OnShopOpen?.Invoke();
        OnSelectItem?.Invoke(SelectedVehicle);
    }

    public void CloseShop()
    {
        MenuManagerBase.Instance.CloseMenuScreen(ShopScreen);
        MenuManagerBase.Instance.OpenMenuScreen(MainMenuScreen);
        OnShopClose?.Invoke();
    }

    /// <summary>Leaves the garage for the map, which opens over the main menu.</summary>
    public void CloseShopMap() => CloseShop();

    public void SelectVehicle(VehicleItemData i_Item)
    {
        Preferences.SetInt(SelectedKey, i_Item.Index);
        PreviewedVehicle = SelectedVehicle;
        OnSelectItem?.Invoke(i_Item);
        OnPostSelectItem?.Invoke(i_Item);
    }

    /// <summary>Previews a vehicle without selecting it.</summary>
    public void ClickVehicle(VehicleItemData i_Item)
    {
        PreviewedVehicle = i_Item;
        OnClickItem?.Invoke(i_Item);
    }

    public void UpdateItem(VehicleItemData i_Item) => OnUpdateItem?.Invoke(i_Item);

    public void UnlockVehicle(VehicleItemData i_Item)
    {
        i_Item.Unlock();
        OnUnlockItem?.Invoke(i_Item);
        SelectVehicle(i_Item);
    }

    public void UpgradeVehicle(VehicleItemData i_Item)
    {
        i_Item.Upgrade();
        OnUpgradeItem?.Invoke(i_Item);
    }

    private void unlockedLeveledShips()
    {
        foreach (VehicleItemData item in GetVehicles())
        {
            if (item.UnlockMethod == eUnlockMethod.Level && StorageManager.Instance.CurrentLevel >= item.RequiredLevel)
            {
                item.Unlock();
            }
        }
    }
}
