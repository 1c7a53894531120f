using Tolva.Game.Levels;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>What a player has to show after an hour or so, for pictures of the menus.</summary>
internal static class SampleProgress
{
    private const int LevelsWon = 6;
    private const int Coins = 2340;
    private const int Upgrades = 3;

    /// <summary>In metres a second.</summary>
    private const float Pace = 11.3f;

    /// <summary>The first levels are won, and the one after them is selected. One more is always left to unlock.</summary>
    public static void Apply()
    {
        LevelManager levels = LevelManager.Instance;
        VehicleShopManager shop = VehicleShopManager.Instance;
        int won = Math.Clamp(levels.GetLevels().Length - 2, 0, LevelsWon);
        foreach (LevelData level in levels.GetLevels()[..won])
        {
            level.Unlock();
            float distance = level.GetDistance();
            level.Save(levels.GetSave(level).AddWin(shop.SelectedVehicle.Name, MathF.Round(distance / Pace, 2), (int)distance));
        }

        StorageManager.Instance.CurrentLevel = won + 1;
        CollectableManager.Instance.CoinsAmount = Coins;
        shop.GetVehicles().Where(item => item.UnlockMethod == eUnlockMethod.Level && item.RequiredLevel <= won + 1)
            .ToArray().ForEach2(item => item.Unlock());
        shop.GetVehicles().FirstOrDefault(item => item.UnlockMethod == eUnlockMethod.Ads)?.WatchedAds = 1;
        RaceOptions.Select(won + 1, i_Vehicle: null, Math.Min(Upgrades, shop.SelectedVehicle.GetData().MaxLevel));
    }
}
