namespace Tolva.Game.Vehicles;

/// <summary>A vehicle as the garage sells it, with the upgrade level that the player has reached.</summary>
public sealed class VehicleItemData : TItemData
{
    /// <summary>The coins that unlock an <see cref="eUnlockMethod.Level"/> vehicle before its level is reached.</summary>
    [Range(0, 1000000)] public int ForceUnlockPrice;

    public override eItemType ItemType => eItemType.Ship;

    public override string ID => $"SkinShop_{Name}_{Index}";

    public override bool IsSelected => VehicleShopManager.Instance.SelectedVehicle.Index == Index;

    /// <summary>From 0, the base level. A stored level that the vehicle does not have reads as the nearest one it has.</summary>
    public int Level
    {
        get => Math.Clamp(Preferences.GetInt(levelKey), 0, Math.Max(GetData().MaxLevel, 0));
        set => Preferences.SetInt(levelKey, value);
    }

    public bool IsMaxed => Level >= GetData().MaxLevel;

    private string levelKey => "Level" + ID;

    /// <exception cref="ContentException">The vehicle table lacks the vehicle that the shop lists.</exception>
    public VehicleData GetData() => GameConfig.Instance.GamePlay.Vehicles.GetData(Name)
        ?? throw new ContentException(Content.FileOf(GameConfig.Instance.Shops.Vehicle), $"there is no vehicle '{Name}'");

    public UpgradeData GetUpgradeData() => GetUpgradeData(Level)
        ?? throw new ContentException(Content.FileOf(GetData()), "the vehicle has no base level");

    public UpgradeData? GetUpgradeData(int i_Level) => GetData().GetUpgradeData(i_Level);

    public DebrisData? GetDebrisData() => GetData().GetDebrisData(Level);

    public bool IsUpgradable() => VehicleShopUtils.IsUpgradeable(this);

    public void Upgrade() => Level++;
}
