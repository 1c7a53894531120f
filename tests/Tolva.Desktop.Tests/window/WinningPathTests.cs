/*
 * Starts the game as a child process on a virtual display and plays it with keys alone after one
 * mouse move. The test waits for the stored race count to reach 1, holds Right, waits for 2, then
 * ends the process with TERM. Only then does it judge the run, by the preferences and the log left
 * in a temporary folder.
 */
using System.Text.Json;

namespace Tolva.Desktop.Tests;

public sealed class WinningPathTests : IDisposable
{
    private const int PauseBetweenPresses = 400;

    private readonly VirtualDisplay m_Display = new();
    private readonly TempFolder m_Data = new();

    public void Dispose()
    {
        m_Display.Dispose();
        m_Data.Dispose();
    }

    [Fact]
    public void ANewPlayerWinsTheFirstLevelAndStartsTheSecondWithTheGasAndEnterAlone()
    {
        using ChildProcess game = GameProcess.Start(m_Display, m_Data.Path);
        m_Display.Do("mousemove", "640", "400");
        pressEnterUntilRace(1);

        m_Display.Do("keydown", "Right");
        // Right is still held here, so it drives the race while Return is pressed about every 400
        // ms. The count reaches 2 only once another race has begun.
        pressEnterUntilRace(2);
        game.Signal("TERM");
        game.WaitForExit().AssertDone();

        Dictionary<string, JsonElement> stored = GameProcess.PreferencesIn(m_Data.Path);
        string result = stored.Single(entry => entry.Key.StartsWith("SaveData", StringComparison.Ordinal)
            && entry.Key.EndsWith("_0", StringComparison.Ordinal)).Value.GetString()!;
        Assert.True(result.GetLevelSaveData() is { IsCompleted: true, Time: > 15f and < 40f }, result);
        Assert.Equal(1, stored["Level_SelectedLevel"].GetInt32());
        Assert.DoesNotContain("[error]", m_Data.Read("game.log"), StringComparison.Ordinal);
    }

    /// <summary>Enter is the way forward on every screen, and does nothing in a race.</summary>
    private void pressEnterUntilRace(int i_Number) => RealTime.Until(
        () =>
        {
            m_Display.Press("Return");
            Thread.Sleep(PauseBetweenPresses);
            return GameProcess.PreferencesIn(m_Data.Path).TryGetValue("LevelCount", out JsonElement races) && races.GetInt32() >= i_Number;
        },
        seconds: 240,
        i_Text: $"race {i_Number} has begun");
}
