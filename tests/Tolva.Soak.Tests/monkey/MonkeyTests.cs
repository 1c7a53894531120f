using Silk.NET.OpenGL;
using Tolva.Desktop.Tests;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using Tolva.Tools;

namespace Tolva.Soak.Tests;

public sealed class MonkeyTests
{
    private const int Rounds = 40;
    private const int FramesPerRound = 2500;

    /// <summary>After so many rounds the program is ended, wherever the monkey has got it to, and started again.</summary>
    private const int RoundsPerRun = 8;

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
            if (round % RoundsPerRun == RoundsPerRun - 1)
            {
                int balance = GarageVisit.Balance;
                game.Restart();
                Assert.InRange(GarageVisit.Balance, balance, int.MaxValue);
            }
            else
            {
                takeOver(game);
                handBack(game, round);
            }
        }

        // Or it has spent its time in some corner, and shown nothing.
        Assert.All(
            [nameof(Screen_Map), nameof(Screen_VehicleShop), nameof(Screen_Pause), nameof(Screen_NoFuel), nameof(Screen_LevelFailed)],
            screen => Assert.Contains(screen, watch.Seen));
        Assert.True(i_IsRich || watch.Seen.Contains(nameof(Screen_MapUnlocked)), "Not even the first level was won.");
    }

    // The painters run outside the hooks, so an exception in one would end the program.
    [Theory]
    [InlineData(3)]
    public void WhateverAMonkeyGetsOntoTheScreenCanBeDrawn(int i_Seed)
    {
        const int FramesPerPicture = 60;
        using var window = new TestWindow(i_IsHidden: true);
        Playthrough.Boot(window.Host.Loop);
        var monkey = new Monkey(i_Seed);
        for (int frame = 0; frame < 4 * FramesPerRound; frame++)
        {
            monkey.Act();
            window.Host.Loop.RunFrame(monkey.NextFrameTime());
            if (frame % FramesPerPicture == 0)
            {
                window.Host.Draw();
                Assert.Equal(GLEnum.NoError, window.Host.Window.Gl.GetError());
            }
        }
    }

    /// <summary>A player finds the way to a race, out of it, and into a fresh one that can be driven.</summary>
    private static void takeOver(TestGame i_Game)
    {
        i_Game.Seconds(0.5f);
        Assert.DoesNotContain(Scene.Main.FindAll<TPlayerInput>(), pedal => pedal.IsPressed);
        findWay(i_Game, () => isOnTrack(i_Game));
        findWay(i_Game, () => race.State == eRaceState.Menus, i_Quits: true);
        findWay(i_Game, () => race.State == eRaceState.Ready && isOnTrack(i_Game));
        Assert.True(LevelManager.Instance.SelectedLevel.IsUnlocked, "The level is locked.");
        Assert.True(GarageVisit.Shop.SelectedVehicle.IsUnlocked, "The vehicle is locked.");
        Assert.Single(Scene.Main.FindAll<Player>());
        i_Game.Hold(Key.Right).Until(() => race.GetDistanceCovered() > 1);
    }

    /// <summary>Often at a moment that the monkey would seldom have the patience to reach.</summary>
    private static void handBack(TestGame i_Game, int i_Round)
    {
        Player player = ShortcutPlayer.Player!;
        if (i_Round % 3 == 1)
        {
            i_Game.Release(Key.Right).Until(() => !player.IsFueled || race.IsDecided, seconds: 300);
        }
        else if (i_Round % 3 == 2)
        {
            i_Game.Until(() => race.GetLeveProgress() > 99f || race.IsDecided || !player.IsFueled, seconds: 300);
        }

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
