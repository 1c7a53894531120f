/*
 * Plays through the two tutorials from saved flags given to TestGame.Start and checks that neither
 * returns once it is done. Both tests restart the game at the end, so what they check there is the
 * stored state. The upgrade tutorial also depends on the coins, which the test sets between visits
 * to the garage.
 */
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(0, "NOSE UP")]
    [InlineData(1, "NOSE DOWN")]
    public void TheControlsAreTaughtOnceAndAsTheyAreSet(int i_Inverted, string i_OfTheGas)
    {
        using var game = TestGame.Start(new() { ["IsTiltTutorialActive"] = 1, ["InvertedControls"] = i_Inverted });
        game.ReachMenu();
        game.Click("Play");
        game.Until(() => game.CanClick("Next"));
        game.Click("Next");
        // The last two texts of the page are the labels that depend on the setting: with the
        // controls inverted, the gas is taught as "NOSE DOWN".
        Assert.Equal(["D", i_OfTheGas], game.VisibleTexts("Page 2")[^2..]);
        game.Click("Next");
        // The tutorial still counts as active on its last page, so it is the final click that ends
        // it.
        Assert.True(TutorialManager.Instance.IsTiltTutorialActive);
        game.Click("Next");
        game.Until(() => game.CanClick("Gas"));
        game.HoldOn("Gas");
        Assert.Equal(eRaceState.Racing, RaceManager.Instance.State);

        game.Restart();
        game.ReachMenu();
        game.Click("Play");
        // The gas is within reach without a click on "Next", which shows that the tutorial stayed
        // away.
        game.Until(() => game.CanClick("Gas"));
    }

    [Fact]
    public void TheUpgradeIsPointedOutOnceItCanBePaidAndCanBeBoughtThroughTheTutorial()
    {
        using var game = TestGame.Start(new() { ["IsUpgradeTutorialActive"] = 1 });
        game.ReachMenu();
        VehicleItemData vehicle = VehicleShopManager.Instance.SelectedVehicle;
        // A fresh game cannot pay for the first upgrade, and this visit must not use the tutorial
        // up.
        Assert.False(isTaughtOnAVisit(game));

        CollectableManager.Instance.CoinsAmount = vehicle.GetUpgradeData(1)!.Cost;
        Assert.True(isTaughtOnAVisit(game));
        game.Click("Screen_VehicleShop/Upgrade");
        Assert.Equal(1, vehicle.Level);
        Assert.False(game.CanClick("Screen_VehicleShop/Back"));
        game.Click("Screen_UpgradeTutorial/Close");
        game.Seconds(0.5f);
        game.Click("Screen_VehicleShop/Back");

        // With plenty of coins, a lack of money cannot be why the tutorial stays away.
        CollectableManager.Instance.CoinsAmount = 100_000;
        game.Restart();
        game.ReachMenu();
        Assert.False(isTaughtOnAVisit(game));
    }

    /// <summary>Opens the garage, and leaves it again unless the tutorial comes up.</summary>
    private static bool isTaughtOnAVisit(TestGame i_Game)
    {
        i_Game.Click("Screen_Welcome/Garage");
        i_Game.Seconds(1f);
        bool isTaught = i_Game.CanClick("Screen_UpgradeTutorial/Close");
        if (!isTaught)
        {
            i_Game.Click("Screen_VehicleShop/Back");
            i_Game.Seconds(1f);
        }

        return isTaught;
    }
}
