/*
 * Buys vehicles and upgrades in the garage with coins, videos and won levels, and checks that
 * nothing is charged or paid twice. Each test starts its own game, sets Balance to or near a
 * price, clicks the real buttons and then compares the vehicle, the selection and the balance
 * together. Several restart the game to show that the result was stored. Videos must be ready
 * before they can be watched, which is why AwaitVideo comes before clicks that might start one.
 */
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using static Tolva.Testing.GarageVisit;

namespace Tolva.Game.Tests;

public sealed class PurchaseTests
{
    [Fact]
    public void APlayerBuysUpgradesAndEquipsAndFindsItAllAfterARestart()
    {
        using var game = TestGame.Start();
        game.OpenGarage();
        VehicleItemData first = Shop.SelectedVehicle;
        VehicleItemData bought = game.Preview(FirstBy(eUnlockMethod.Cash));

        // One coin short, the click must change neither the vehicle nor the balance; the next coin
        // brings the dot.
        Balance = bought.RequiredMoney - 1;
        game.Click(ActionButton);
        Assert.Equal((false, false, bought.RequiredMoney - 1), (bought.IsUnlocked, game.ShowsDot(game.CardOf(bought)), Balance));
        Balance++;
        Assert.True(game.ShowsDot(game.CardOf(bought)));

        Balance += 5000;
        // The balance is now the price plus 5000, so a second click that also paid would leave
        // less than 5000.
        game.DoubleClick(ActionButton);
        Assert.Equal((true, bought, 5000), (bought.IsUnlocked, Shop.SelectedVehicle, Balance));
        Assert.False(game.CanClick(ActionButton));

        // Worked out before the purchase, because the cost belongs to the level the vehicle has
        // now.
        int left = Balance - VehicleShopUtils.GetCost(bought);
        game.DoubleClick(NextUpgradeButton);
        Assert.Equal((1, left), (bought.Level, Balance));

        game.Preview(first);
        Assert.Equal(["EQUIP"], game.VisibleTexts(ActionButton));
        game.Click(ActionButton);
        Assert.Equal(first, Shop.SelectedVehicle);
        game.Preview(bought);
        game.Click(ActionButton);

        game.Restart();
        // The vehicle is read afresh from the shop, since the restarted game has to supply it from
        // what was stored.
        VehicleItemData kept = Shop.SelectedVehicle;
        Assert.Equal((bought.Name, true, 1, left), (Model!.SceneObject.Name, kept.IsUnlocked, kept.Level, Balance));
    }

    [Fact]
    public void VideosUnlockAVehicleAndAreCountedAcrossARestart()
    {
        using var game = TestGame.Start();
        game.OpenGarage();
        int needed = game.Preview(FirstBy(eUnlockMethod.Ads)).RequiredAdsToWatch;

        game.WatchVideoOf(ActionButton);
        game.AwaitVideoOf(ActionButton);
        game.Click(ActionButton);
        game.Seconds(0.5f);
        // A video broken off must not count: after the restart the counter still stands at one.
        game.SkipVideo();

        game.Restart();
        game.OpenGarage();
        VehicleItemData vehicle = game.Preview(FirstBy(eUnlockMethod.Ads));
        // One video was counted before the restart, so the loop watches the remaining needed - 1.
        // With three needed it reads 1/3 and 2/3, and the last video unlocks the vehicle.
        for (int watched = 1; watched < needed; watched++)
        {
            Assert.Contains($"{watched}/{needed}", game.VisibleTexts(ActionButton));
            Assert.Contains($"{watched}/{needed}", game.VisibleTexts(game.CardOf(vehicle)));
            game.WatchVideoOf(ActionButton);
        }

        Assert.Equal((true, vehicle, 0), (vehicle.IsUnlocked, Shop.SelectedVehicle, Balance));
    }

    [Fact]
    public void WinningTheWayToItsLevelUnlocksAVehicle()
    {
        using var game = TestGame.Start();
        VehicleItemData vehicle = FirstBy(eUnlockMethod.Level);
        vehicle.RequiredLevel = 2;
        game.OpenGarage();
        game.Preview(vehicle);
        // A video is made ready so that the check below proves the level button does not start
        // one, rather than that none was there.
        game.AwaitVideo();
        game.Click(ActionButton);
        Assert.Equal(["LEVEL 2"], game.VisibleTexts(ActionButton));
        Assert.False(game.IsVideoShowing);

        game.Click("Screen_VehicleShop/Back");
        game.StartRace();
        // The garage model is gone during the race and must come back when the garage opens again.
        Assert.Null(Model);
        game.Hold(Key.Right).Until(() => MenuManagerBase.Instance.IsScrenOpened(nameof(Screen_LevelCompleted)), seconds: 120f);
        game.Release(Key.Right);
        game.OpenGarage();
        game.Preview(vehicle);
        game.Click(ActionButton);

        Assert.Equal((vehicle, vehicle.Name), (Shop.SelectedVehicle, Model!.SceneObject.Name));
    }

    [Fact]
    public void APlayerShortOfAnEarlyUnlockTakesTheOfferAndThenPaysOnce()
    {
        using var game = TestGame.Start();
        game.OpenGarage();
        VehicleItemData vehicle = game.Preview(FirstBy(eUnlockMethod.Level));
        // The price less one is stored in both variables, so the unlock fails by a single coin and
        // leads to the offer.
        int before = Balance = vehicle.ForceUnlockPrice - 1;

        game.Click(UnlockNowButton);
        game.AwaitScreen<Screen_Offer>();
        int reward = game.FindOnCanvas("Offer").Require<OfferItem>().m_Amount;
        Assert.Contains($"+{reward}", game.VisibleTexts("Offer"));
        game.WatchVideoOf("Offer");
        // The second click right after the reward must not start another video.
        game.Click("Offer");
        Assert.False(game.IsVideoShowing);

        // Closed while the coins are still in the air.
        game.Press(Key.Escape);
        game.Seconds(3f);
        // The full reward is there although the screen was closed early, and the vehicle is still
        // locked, so the offer does not buy it by itself.
        Assert.Equal((false, before + reward), (vehicle.IsUnlocked, Balance));

        game.DoubleClick(UnlockNowButton);
        game.Restart();
        Assert.Equal((vehicle.Name, true, 0), (Shop.SelectedVehicle.Name, Shop.SelectedVehicle.IsUnlocked, Shop.SelectedVehicle.Level));
        // The balance was price - 1 + reward; paying the price once leaves reward - 1, however
        // often the button was clicked.
        Assert.Equal(reward - 1, Balance);
    }

    [Fact]
    public void TheOfferPaysForEachWholeVideoAndForNoOther()
    {
        using var game = TestGame.Start();
        game.ReachMenu();
        game.Click("Store");
        game.AwaitScreen<Screen_Offer>();
        int reward = game.FindOnCanvas("Offer").Require<OfferItem>().m_Amount;

        game.AwaitVideo();
        game.Click("Offer");
        game.Seconds(0.5f);
        game.SkipVideo();
        for (int videos = 0; videos < 2; videos++)
        {
            // The wait lets the coins arrive. The first round finds 0 after the skipped video, the
            // second finds one reward.
            game.Seconds(3f);
            Assert.Equal(videos * reward, Balance);
            game.WatchVideoOf("Offer");
        }

        // The restart follows the second video without another wait in the test, and its reward
        // must be kept all the same.
        game.Restart();
        Assert.Equal(2 * reward, Balance);
    }

    [Theory]
    [InlineData(0, -1, false, 0)]
    [InlineData(-1, 0, false, 1)]
    [InlineData(-1, 0, true, 1)]
    public void TheUpgradeButtonGoesByTheBalanceAtTheTap(int i_SpareAtFirst, int i_SpareAtTheTap, bool i_HasVideo, int i_Level)
    {
        using var game = TestGame.Start();
        VehicleItemData vehicle = Shop.SelectedVehicle;
        UpgradeData next = vehicle.GetUpgradeData(1)!;
        next.UpgradableByAds = i_HasVideo;
        Balance = next.Cost + i_SpareAtFirst;
        game.OpenGarage();
        game.AwaitVideo();

        // The balance changes while the garage is already open, so a decision made on opening
        // would give the wrong result. The case 0, -1 can pay at first but not at the tap and
        // stays at level 0; the case -1, 0 pays and ends with no coins.
        Balance = next.Cost + i_SpareAtTheTap;
        Assert.Equal(["UPGRADE", $"{next.Cost}"], game.VisibleTexts(NextUpgradeButton));
        game.Click(NextUpgradeButton);

        // In the third case a video is ready too, yet the coins are spent and no video shows.
        Assert.Equal((i_Level, i_Level == 1 ? 0 : next.Cost - 1, false), (vehicle.Level, Balance, game.IsVideoShowing));
    }

    [Fact]
    public void AVideoStandsInForMissingCoinsUntilTheVehicleIsMaxed()
    {
        using var game = TestGame.Start();
        VehicleItemData vehicle = Shop.SelectedVehicle;
        int top = vehicle.GetData().MaxLevel;
        vehicle.Level = top - 1;
        vehicle.GetUpgradeData(top)!.UpgradableByAds = true;
        Balance = VehicleShopUtils.GetCost(vehicle);
        game.OpenGarage();

        // The garage opened with exactly the cost; taking one coin away must turn the price on the
        // button into "FREE".
        int kept = --Balance;
        Assert.Equal(["UPGRADE", "FREE"], game.VisibleTexts(NextUpgradeButton));
        game.WatchVideoOf(NextUpgradeButton);

        // The video takes no coins, and at the top level the button can no longer be clicked.
        Assert.Equal((top, kept, false), (vehicle.Level, Balance, game.CanClick(NextUpgradeButton)));
        Assert.Contains("MAXED", game.VisibleTexts());
    }
}
