/*
 * Wins the first level at several frame rates, and once with a five-second stall, and requires
 * each race time to stay within 3% of a run at a steady 60 frames a second.
 */
using Tolva.Game.Races;

namespace Tolva.Soak.Tests;

public sealed class FrameTimeTests
{
    private static readonly Lazy<float> s_UsualTime = new(() => winningTime(1f / 60f, i_Stall: 0f));

    [Theory]
    [InlineData(240, 0f)]
    [InlineData(30, 0f)]
    [InlineData(10, 0f)]
    [InlineData(60, 5f)]
    public void TheFirstLevelIsWonInTheSameTimeOnAnyMachine(int i_FramesPerSecond, float i_Stall) =>
        Assert.InRange(winningTime(1f / i_FramesPerSecond, i_Stall) / s_UsualTime.Value, 0.97f, 1.03f);

    private static float winningTime(float i_FrameTime, float i_Stall)
    {
        using var game = TestGame.Start();
        game.FrameTime = i_FrameTime;
        game.StartRace(level: 1);
        RaceManager race = RaceManager.Instance;

        game.Hold(Key.Right).Until(() => race.GetLeveProgress() > 50f, seconds: 60);
        // One extra frame in mid-race, with the key still held. A stall of 0 makes it a frame
        // without length.
        game.Loop.RunFrame(i_Stall);
        game.Until(() => race.IsDecided, seconds: 60);

        Assert.Equal(eRaceState.Finished, race.State);
        return race.RaceTime;
    }
}
