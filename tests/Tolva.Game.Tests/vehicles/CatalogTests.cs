/*
 * Checks the vehicle shop from its catalogue and prices to selection, unlocking and stored
 * progress, as well as the setup that fills a vehicle's levels from the authoring table. The tests
 * start a whole game, act through the shop or the other managers, and read the state back. Some
 * seed the storage before the start or restart the game, to prove that progress survives outside
 * memory.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tests;

public sealed class CatalogTests
{
    /// <summary>
    /// Looked up at each use, so that code running after a restart talks to the current shop and
    /// not to one held from before.
    /// </summary>
    private static VehicleShopManager shop => VehicleShopManager.Instance;

    [Fact]
    public void TheShopListsTwoVehiclesToARarityEachFasterThanTheOneBefore()
    {
        using var game = TestGame.Start();
        IReadOnlyList<VehicleItemData> items = shop.GetVehicles();
        Assert.Equal(Enum.GetValues<eItemRarity>(), shop.GetUsedRarity());
        // Order counts within a rarity and starts again at 0, while Index runs from 0 to 7 over
        // the whole catalogue.
        Assert.All(shop.GetUsedRarity(), rarity => Assert.Equal([0, 1], shop.GetVehiclesByRarity(rarity).Select(item => item.Order)));
        Assert.Equal(Enumerable.Range(0, 8), items.Select(item => item.Index));
        Assert.Equal(Enum.GetValues<eUnlockMethod>(), items.Select(item => item.UnlockMethod).Distinct().Order());
        // Sorting by speed must leave the list as it is, so the catalogue's order is also the
        // order of speed.
        Assert.Equal(items, items.OrderBy(item => item.GetUpgradeData().Parameters.Speed));
        Assert.Equal(["Mule"], items.Where(item => item.IsUnlocked).Select(item => item.Name));
    }

    [Fact]
    public void EveryUpgradeCostsMoreGoesFasterChangesTheLookAndHasTrueBars()
    {
        using var game = TestGame.Start();
        Assert.All(GameConfig.Instance.GamePlay.Vehicles.Vehicles, vehicle =>
        {
            // The bars are copied into strings before setupStats recalculates them. Equal strings
            // then prove that the stored bars match the parameters they are derived from.
            string[] shipped = bars(vehicle);
            vehicle.setupStats();
            Assert.Equal(bars(vehicle), shipped);
            // Six different sets of bars mean that no upgrade from level 0 to 5 leaves the display
            // unchanged.
            Assert.Equal(6, shipped.Distinct().Count());
            // Zipping the list with itself shifted by one pairs each level with the next: 0 with
            // 1, 1 with 2, and so on.
            Assert.All(vehicle.m_UpgradeData.Zip(vehicle.m_UpgradeData.Skip(1)), step =>
            {
                Assert.True(step.Second.Cost > step.First.Cost && step.Second.Parameters.Speed > step.First.Parameters.Speed);
                // A level needs at least one triangle more than the level before, and may have
                // 1500 at most.
                Assert.InRange(triangles(step.Second), triangles(step.First) + 1, 1500);
            });
        });

        static string[] bars(VehicleData i_Vehicle) =>
            [.. i_Vehicle.m_UpgradeData.Select(level => level.UIData).Select(ui => $"{ui.Speed} {ui.Grip} {ui.Stability} {ui.Tilt}")];

        static int triangles(UpgradeData i_Level) =>
            i_Level.Vehicle.Root.FindDeepChild<MeshDisplay>(VehiclePartNames.Body)!.Mesh!.Triangles.Length / 3;
    }

    /// <summary>
    /// For the Mule's first upgrade 119 coins are one too few and 120 are just enough, while the ad
    /// is offered either way. At level 1 there is no ad, and at level 5 nothing is left to buy, so
    /// the cost is 0. The Hopper is still locked, so no number of coins will upgrade it, though its
    /// price and the ad are reported.
    /// </summary>
    [Theory]
    [InlineData("Mule", 0, 119, 120, false, true)]
    [InlineData("Mule", 0, 120, 120, true, true)]
    [InlineData("Mule", 1, 999, 180, true, false)]
    [InlineData("Mule", 5, 999, 0, false, false)]
    [InlineData("Hopper", 0, 999, 150, false, true)]
    public void AnUpgradeNeedsAnOwnedVehicleAndTheNextLevelsPrice(
        string i_Vehicle, int i_Level, int i_Coins, int i_Cost, bool i_CanBuy, bool i_CanWatch)
    {
        using var game = TestGame.Start();
        // Adds the difference, which may be negative, so that the balance is exactly i_Coins
        // whatever a new game starts with.
        CollectableManager.Instance.AddCollectable(eCollectableType.Coin, i_Coins - CollectableManager.Instance.CoinsAmount);
        VehicleItemData item = shop.GetVehicle(i_Vehicle)!;
        item.Level = i_Level;

        Assert.Equal(
            (i_Cost, i_CanBuy, i_CanWatch),
            (VehicleShopUtils.GetCost(item), item.IsUpgradable(), VehicleShopUtils.IsUpgradableWithAds(item)));
    }

    /// <summary>
    /// Levels are clamped to 0 to 5, so 99 reads as 5 and -2 as 0. An index outside 0 to 7 is not
    /// clamped: 8 falls back to the Mule and not to the last vehicle.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "Hopper", 3)]
    [InlineData(1, 99, "Hopper", 5)]
    [InlineData(1, -2, "Hopper", 0)]
    [InlineData(8, 3, "Mule", 0)]
    [InlineData(-1, 3, "Mule", 0)]
    public void StoredProgressIsReadAsTheNearestThatExists(int i_Selected, int i_HopperLevel, string i_Vehicle, int i_Level)
    {
        using var game = TestGame.Start(new() { ["Skin_SelectedItem"] = i_Selected, ["LevelSkinShop_Hopper_1"] = i_HopperLevel });

        Assert.Equal((i_Vehicle, i_Level), (shop.SelectedVehicle.Name, shop.SelectedVehicle.Level));
    }

    [Fact]
    public void AClickOnlyPreviewsWhileAnUnlockSelectsAndLastsWithItsUpgrades()
    {
        using var game = TestGame.Start();
        VehicleItemData comet = shop.GetVehicle("Comet")!;
        List<string> heard = [];
        VehicleShopManager.OnClickItem += hear("click");
        VehicleShopManager.OnUnlockItem += hear("unlock");
        VehicleShopManager.OnSelectItem += hear("select");
        VehicleShopManager.OnPostSelectItem += hear("selected");
        VehicleShopManager.OnUpgradeItem += hear("upgrade");

        shop.ClickVehicle(comet);
        Assert.Equal((comet, false), (shop.PreviewedVehicle, comet.IsUnlocked));
        shop.UnlockVehicle(comet);
        shop.UpgradeVehicle(comet);
        // The name in each entry is the vehicle selected at that moment, not the one the event is
        // about. It shows that the unlock is announced while the Mule is still selected, and that
        // the upgrade is announced after the level has risen.
        Assert.Equal(["click Mule 0", "unlock Mule 0", "select Comet 0", "selected Comet 0", "upgrade Comet 1"], heard);

        game.Restart();
        // The shop is asked again here, because comet was obtained before the restart.
        Assert.Equal(("Comet", true, 1), (shop.SelectedVehicle.Name, shop.SelectedVehicle.IsUnlocked, shop.SelectedVehicle.Level));

        VehicleShopManager.ItemEvent hear(string i_What) => item => heard.Add($"{i_What} {shop.SelectedVehicle.Name} {item.Level}");
    }

    [Fact]
    public void ReachingItsLevelUnlocksAVehicleBackInTheMenuWithoutSelectingIt()
    {
        using var game = TestGame.Start();
        game.ReachMenu();
        VehicleItemData surfer = shop.GetVehicle("Surfer")!;
        StorageManager.Instance.CurrentLevel = surfer.RequiredLevel - 1;
        GameManager.Instance.ResetGame();
        StorageManager.Instance.CurrentLevel++;
        // Covers two cases at once: a reset one level short did not unlock it, and reaching the
        // level has no effect until the next reset.
        Assert.False(surfer.IsUnlocked);

        GameManager.Instance.ResetGame();

        Assert.Equal(["Mule", "Surfer"], shop.GetVehicles().Where(item => item.IsUnlocked).Select(item => item.Name));
        Assert.Equal("Mule", shop.SelectedVehicle.Name);
    }

    [Fact]
    public void TheAuthoringTableFillsInAVehiclesLevelsUnlessItIsTooShort()
    {
        using var game = TestGame.Start();
        GameConfig.Instance.GamePlay.Vehicles.TruckData.Configs.Add(
            new() { Name = "Draft", Fuel = 40, Upgrades = [new() { Speed = 1f }, new() { Speed = 2f }, new() { Speed = 3f }] });
        var vehicle = new VehicleData { m_Setup = new() { Name = "Draft", MaxUpgrade = 2 } };

        vehicle.setupData(null);
        // MaxUpgrade counts the base level, so 2 gives Base and Level_1 and the third row is left
        // over.
        Assert.Equal([("Base", 1f), ("Level_1", 2f)], vehicle.m_UpgradeData.Select(level => (level.EditorName, level.Parameters.Speed)));
        Assert.Equal(40, vehicle.MaxFuel);

        // Three rows do not suffice for a MaxUpgrade of 3, as the table must hold more rows than
        // that. The two levels filled in before are dropped, not kept.
        vehicle.m_Setup.MaxUpgrade = 3;
        vehicle.setupData(null);
        game.ExpectLogged(LogLevel.Error, "Max upgrade count exceeded");
        Assert.Empty(vehicle.m_UpgradeData);
    }
}
