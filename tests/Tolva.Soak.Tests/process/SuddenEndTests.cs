/*
 * Runs the real program in a process of its own with a Saboteur on board, which buys an upgrade
 * and then ends the program in the way ordered. The constructor first fills the data folder with
 * coins and unlocked vehicles. After each run countUpgradesPaidFor opens the same folder in a test
 * game and weighs the missing coins against the upgrades present.
 */
using Tolva.Desktop.Tests;
using Tolva.Game.Vehicles;

namespace Tolva.Soak.Tests;

public sealed class SuddenEndTests : IDisposable
{
    private const int Fortune = 100_000;
    private const int Kills = 10;

    /// <summary>The draft is made and filled, the old backup goes, the new one comes, and the draft is renamed.</summary>
    private const int StepsOfASave = 5;

    /// <summary>
    /// A process ended by a signal is reported as 128 plus its number, and SIGKILL is 9.
    /// </summary>
    private const int KilledBySignal = 128 + 9;

    private readonly VirtualDisplay m_Display = new();
    private readonly TempFolder m_Data = new();

    public SuddenEndTests()
    {
        using var game = TestGame.Start(new() { ["Coin"] = Fortune, ["IsUpgradeTutorialActive"] = 0 }, m_Data.Path);
        // Unlocking must leave the fortune untouched, since the later sum counts upgrade prices
        // alone.
        GarageVisit.Shop.GetVehicles().ToList().ForEach(item => item.Unlock());
    }

    public void Dispose()
    {
        m_Display.Dispose();
        m_Data.Dispose();
    }

    [Fact]
    public void AKillInTheMiddleOfASaveLeavesThePurchaseWholeOrUnmade()
    {
        for (int kill = 0, owned = 0; kill < Kills; kill++)
        {
            // Steps run from 1 to 5 and then again, so each moment of the save is aimed at twice
            // in ten kills.
            Assert.Equal(KilledBySignal, play(Ending.KilledWhileSaving, 1 + kill % StepsOfASave).ExitCode);

            int before = owned;
            owned = countUpgradesPaidFor();
            // The folder is kept between kills, so upgrades add up, by one or none each time.
            Assert.InRange(owned, before, before + 1);
        }

        Assert.Empty(Directory.GetFiles(m_Data.Path, "*damaged*"));
    }

    [Theory]
    [InlineData(Ending.Terminated)]
    [InlineData(Ending.WindowClosed)]
    public void APurchaseInTheLastFrameIsKept(Ending i_Ending)
    {
        Assert.Equal(new ProcessResult(0, "", ""), play(i_Ending));

        Assert.Equal(1, countUpgradesPaidFor());
        Assert.DoesNotContain("[error]", m_Data.Read("game.log"));
    }

    [Theory]
    [InlineData(Ending.CrashInTheLoop)]
    [InlineData(Ending.CrashOnAnotherThread)]
    public void ACrashIsLoggedAndThePlayerIsToldWhere(Ending i_Ending)
    {
        play(i_Ending).AssertRefused("has crashed", m_Data.PathOf("game.log"));

        Assert.Matches($@"\[error\] System.InvalidOperationException: {Saboteur.CrashText}\n.* \[error\] +at ", m_Data.Read("game.log"));
        // The crash may come before or after the purchase is saved, but coins and upgrade must
        // agree.
        Assert.InRange(countUpgradesPaidFor(), 0, 1);
    }

    private ProcessResult play(Ending i_Ending, int i_Steps = 0) =>
        GameProcess.Run(m_Data.Path, ["--size", "640x360"], [m_Display.Variable, .. Saboteur.Orders(i_Ending, i_Steps)]);

    /// <summary>Starts the game on what was left, and fails unless the coins that are gone are the price of what is there.</summary>
    private int countUpgradesPaidFor()
    {
        using var game = TestGame.Start(data: m_Data.Path);
        int[] prices = [.. GarageVisit.Shop.GetVehicles().SelectMany(pricesPaidFor)];
        Assert.Equal(Fortune - prices.Sum(), GarageVisit.Balance);
        return prices.Length;

        // A vehicle at level 2 has cost the prices of levels 1 and 2; one at level 0 adds nothing.
        static IEnumerable<int> pricesPaidFor(VehicleItemData i_Item) =>
            Enumerable.Range(1, i_Item.Level).Select(level => i_Item.GetUpgradeData(level)!.Cost);
    }
}
