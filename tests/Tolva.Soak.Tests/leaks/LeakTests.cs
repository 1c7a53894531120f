using Silk.NET.OpenGL;
using Tolva.Desktop.Tests;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Tools;
using static Tolva.Testing.Track;

namespace Tolva.Soak.Tests;

/// <summary>Races are run in laps that repeat, so that the game is compared with itself at the same point of a lap.</summary>
public sealed class LeakTests
{
    private const int RacesPerLap = 8;

    /// <summary>In bytes. It comes to some 5 KB a race.</summary>
    private const long HeapSlack = 1_000_000;

    private static RaceManager race => RaceManager.Instance;

    [Fact]
    public void TwoHundredRacesLeaveNothingBehind()
    {
        using var game = TestGame.Start(interruptions: true);
        LevelData[] worlds = firstOfEachWorld();
        LevelData sprint = game.UseLevel(
            Flat(60f).WithCoin(10f).WithFuel(15f).WithProp(new CratePropData(), 30f).WithProp(new GlassWallPropData(), 45f),
            new BoosterSection(),
            Flat(20f));
        LevelData minefield = game.UseLevel(Flat(60f).WithCoin(10f).WithProp(new RedLandMinePropData(), 25f));
        void laps(int i_Count)
        {
            for (int i = 0; i < i_Count * RacesPerLap; i++)
            {
                int turn = i % RacesPerLap;
                LevelData level = turn % 2 == 0 ? worlds[turn / 2] : turn % 4 == 1 ? sprint : minefield;
                game.StartRace(level.Index + 1, GarageVisit.Shop.GetVehicles()[turn].Name);
                game.Hold(Key.Right);
                if (turn % 2 == 0)
                {
                    leaveByPause(game, "Restart");
                    leaveByPause(game, "Quit");
                }
                else
                {
                    game.PressEnterUntil(() => race.IsDecided);
                    Assert.Equal(level == sprint ? eRaceState.Finished : eRaceState.Failed, race.State);
                }

                game.Release(Key.Right);
                game.ReachMenu();
            }

            game.Seconds(5f);
        }

        laps(2);
        (Census early, long bytes) = (Census.Take(), GC.GetTotalMemory(forceFullCollection: true));
        laps(200 / RacesPerLap - 2);

        Assert.Equal(early, Census.Take());
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - bytes, long.MinValue, HeapSlack);
    }

    [Fact]
    public void RacesInTheWindowLeaveNoGpuObjectsAndNoVoices()
    {
        const int Laps = 7;
        using var window = new TestWindow();
        Playthrough game = Playthrough.Boot(window.Host.Loop).ReachMenu();
        LevelManager.Instance.UnlockAll();
        int objectsAfterLap()
        {
            for (int turn = 0; turn < RacesPerLap; turn++)
            {
                LevelManager.Instance.SelectLevel(firstOfEachWorld()[turn % 4]);
                GarageVisit.Shop.UnlockVehicle(GarageVisit.Shop.GetVehicles()[turn % RacesPerLap]);
                game.EnterRace();
                game.Hold(Pedal.Gas);
                waitAndDraw(2f);
                waitAndDraw(2f);
                game.Hold(Pedal.None);
                Screen_Transition.GameReset();
                waitAndDraw(4f);
                game.Press(Key.Escape);
                waitAndDraw(1f);
            }

            return countObjects(window.Host.Window.Gl);
        }

        void waitAndDraw(float i_Seconds)
        {
            game.Wait(i_Seconds);
            window.Frames();
        }

        int[] objects = [.. Enumerable.Range(0, Laps).Select(_ => objectsAfterLap())];

        // Ghosts are drawn by lot, so a new one may bring its meshes in any lap. A leak would add something in every lap.
        Assert.True(objects[0] > 0 && objects.Skip(1).Zip(objects).Any(lap => lap.First <= lap.Second), string.Join(", ", objects));

        // The sound card keeps its own time. What it is left with in the end is the music and the ambience.
        RealTime.Until(() => window.Host.Sound!.VoiceCount is 1 or 2);
    }

    private static LevelData[] firstOfEachWorld() => [.. LevelManager.Instance.GetLevels().DistinctBy(level => level.m_World)];

    private static void leaveByPause(TestGame i_Game, string i_Button)
    {
        i_Game.PressEnterUntil(() => race.GetDistanceCovered() > 15);
        i_Game.Press(Key.Escape);
        i_Game.AwaitScreen<Screen_Pause>();
        i_Game.Click($"Screen_Pause/{i_Button}");
        i_Game.Frames();
    }

    /// <summary>Asks the driver and not our caches, so that what they have lost track of is counted too.</summary>
    private static int countObjects(GL i_Gl)
    {
        const int Names = 100_000;
        Func<uint, bool>[] kinds = [i_Gl.IsBuffer, i_Gl.IsVertexArray, i_Gl.IsTexture, i_Gl.IsFramebuffer, i_Gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, Names).Count(name => exists((uint)name)));
    }
}
