using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Soak.Tests;

public sealed class MonkeyTests
{
    private const int Rounds = 40;
    private const int FramesPerRound = 2500;

    private static MenuManagerBase menus => MenuManagerBase.Instance;

    private static RaceManager race => RaceManager.Instance;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AMonkeyBreaksNothingAndAlwaysLeavesAWayOn(int i_Seed, bool i_IsRich)
    {
        using var game = TestGame.Start(seed: i_Seed, firstStart: true);
        if (i_IsRich)
        {
            GarageVisit.Balance = 9000;
            LevelManager.Instance.UnlockAll();
        }

        var monkey = new Monkey(i_Seed);
        var watch = new ScreenWatch();
        for (int round = 0; round < Rounds; round++)
        {
            for (int frame = 0; frame < FramesPerRound; frame++)
            {
                monkey.Act();
                game.Loop.RunFrame(monkey.NextFrameTime());
                watch.Look();
                Assert.True(GarageVisit.Balance >= 0, $"The balance is {GarageVisit.Balance} in frame {Clock.FrameCount}.");
            }

            monkey.Leave();
            takeOver(game);
        }

        // Or it has spent its time in some corner, and shown nothing.
        Assert.All(
            [nameof(Screen_Map), nameof(Screen_VehicleShop), nameof(Screen_Settings), nameof(Screen_Pause), nameof(Screen_LevelCompleted)],
            screen => Assert.Contains(screen, watch.Seen));
    }

    /// <summary>A player finds the way to a race, out of it, and into a fresh one that can be driven.</summary>
    private static void takeOver(TestGame i_Game)
    {
        i_Game.Seconds(0.5f);
        Assert.DoesNotContain(Scene.Main.FindAll<TPlayerInput>(), pedal => pedal.IsPressed);
        findWay(i_Game, () => isOnTrack(i_Game));
        findWay(i_Game, () => race.State == eRaceState.Menus, i_Quits: true);
        findWay(i_Game, () => race.State == eRaceState.Ready && isOnTrack(i_Game));
        Assert.True(LevelManager.Instance.SelectedLevel.IsUnlocked && GarageVisit.Shop.SelectedVehicle.IsUnlocked, "Something locked races.");
        Assert.Single(Scene.Main.FindAll<Player>());

        i_Game.Hold(Key.Right).Until(() => race.GetDistanceCovered() > 1);
        i_Game.Release(Key.Right);
    }

    private static bool isOnTrack(TestGame i_Game) => race.State is eRaceState.Ready or eRaceState.Racing && Clock.TimeScale == 1f
        && i_Game.CanClick("Gas") && menus.OpenedScreens.Except([nameof(Screen_NoFuel)]).SequenceEqual([nameof(Screen_Gameplay)]);

    /// <summary>With the keys alone, but for the pause screen's way out. Escape gets its turn where Enter has no meaning.</summary>
    private static void findWay(TestGame i_Game, Func<bool> i_IsThere, bool i_Quits = false)
    {
        const string Quit = "Screen_Pause/Quit";
        for (int attempt = 1; !i_IsThere(); attempt++)
        {
            Assert.True(attempt < 200, $"No way on in frame {Clock.FrameCount}: {ScreenWatch.Describe()}");
            if (i_Quits && i_Game.CanClick(Quit))
            {
                i_Game.Click(Quit);
            }
            else
            {
                i_Game.Press(attempt % 20 == 0 || (i_Quits && isOnTrack(i_Game)) ? Key.Escape : Key.Enter);
            }

            i_Game.Seconds(0.25f);
        }
    }
}
