/*
 * Plays the levels in order in one game that is started as if for the first time, so coins,
 * vehicles and unlocked levels carry over from race to race. Before a level it goes to the garage
 * if the fair ghost's vehicle or upgrade is still lacking, then races until the level is passed.
 * Both steps work through the screens, and a race ends back at the menu, where the next step
 * begins.
 */
using Tolva.Game.Levels;
using Tolva.Game.Replays;
using Tolva.Game.Screens;
using Tolva.Game.Screens.ActionButtons;
using Tolva.Game.Vehicles;
using Xunit.Abstractions;
using static Tolva.Testing.GarageVisit;

namespace Tolva.Tools.Tests;

/// <summary>A new player, who watches no video, plays the whole game through its screens and pedals.</summary>
public sealed class CampaignTests(ITestOutputHelper i_Output)
{
    private const int MostTries = 3;

    [Fact]
    public void EveryLevelIsWonInOrderWithWhatWasEarnedOnTheWay()
    {
        using var game = TestGame.Start(firstStart: true);
        LevelData[] levels = LevelManager.Instance.GetLevels();
        foreach (LevelData level in levels)
        {
            game.ReachMenu();
            Assert.True(level.IsSelected, $"{level.LevelName} was not unlocked.");
            buyWhatTheFairGhostDrives(game, RaceOptions.FairGhostOf(level)!);

            LevelData? next = levels.ElementAtOrDefault(level.Index + 1);
            // A level is passed once it is completed and the next one is unlocked. After the last
            // level next is null, and null == false is false, so completion alone decides.
            for (int tries = 0; !LevelManager.Instance.GetSave(level).IsCompleted || next?.IsUnlocked == false; tries++)
            {
                // This is checked before a race, so tries 0, 1 and 2 are driven and a fourth fails
                // the test.
                Assert.True(tries < MostTries, $"{level.LevelName} was not passed in {MostTries} tries.");
                race(game);
            }
        }

        Assert.Equal(levels.Length, StorageManager.Instance.HighScoreLevel);
    }

    private static void buyWhatTheFairGhostDrives(TestGame i_Game, ReplayData i_Ghost)
    {
        VehicleItemData wanted = Shop.GetVehicle(i_Ghost.Vehicle)!;
        if (wanted.IsSelected && wanted.Level >= i_Ghost.Level)
        {
            return;
        }

        i_Game.OpenGarage();
        i_Game.Seconds(1f);
        i_Game.PressEnterUntil(() => i_Game.CanClick(i_Game.CardOf(wanted)));
        if (!i_Game.Preview(wanted).IsSelected)
        {
            Assert.NotEqual(eUnlockMethod.Ads, wanted.UnlockMethod);
            i_Game.Click(ActionButton);
            Assert.True(wanted.IsSelected, $"{wanted.Name} cannot be had for {i_Ghost.LevelName} with {Balance} coins.");
        }

        while (wanted.Level < i_Ghost.Level)
        {
            Assert.True(wanted.IsUpgradable(), $"{Balance} coins do not upgrade {wanted.Name} for {i_Ghost.LevelName}.");
            i_Game.Click(NextUpgradeButton);
            // The button rests after a click, so the next click waits out that time and a little
            // more.
            i_Game.Seconds(UpgradeButton.RestTime + 0.1f);
        }
    }

    private void race(TestGame i_Game)
    {
        i_Game.PressEnterUntil(() => Game.Races.RaceManager.Instance.State == eRaceState.Ready && i_Game.CanClick("Gas"));
        RaceResult result = new Playthrough(i_Game.Loop).Drive(new AutoDriver());
        i_Output.WriteLine($"{result.ToJson()} balance {Balance}");
        // A stuck race is left by way of the pause screen before the menu can be reached.
        if (result.Result == RaceResult.Stuck)
        {
            i_Game.Press(Key.Escape);
            i_Game.AwaitScreen<Screen_Pause>();
            i_Game.Click("Quit");
        }

        i_Game.ReachMenu();
    }
}
