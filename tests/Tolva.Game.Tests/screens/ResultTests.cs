/*
 * Follows a race to its end and checks what is shown and stored: times, records, coins, unlocked
 * levels, reasons for a loss, the fuel notice and the revive countdown. The helpers win,
 * crashAfter and runDry bring a race to a known end, and figure reads one row of the result
 * screen. Managers are fetched through their current instance, so the same properties work after a
 * restart. StartRace takes a level number counted from 1, whereas LevelData.Index counts from 0.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class ResultTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();

    private static LevelManager levels => LevelManager.Instance;

    private static RaceManager race => RaceManager.Instance;

    private bool showsRecord => m_Game.VisibleTexts().Contains("NEW RECORD");

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AFirstWinUnlocksTheNextLevelAndIsStillThereAfterARestart()
    {
        m_Game.StartRace(level: 1);
        string time = win();
        Assert.Equal((time, time, true), (figure("Run"), figure("Best"), showsRecord));

        // Its mark blinks.
        Label record = m_Game.FindOnCanvas("New Record/Label").Require<Label>();
        HashSet<Color> shades = [];
        // The wait sits in the loop's step, so the colour is sampled three times, 0.15 seconds
        // apart. A steady label would leave a single entry in the set.
        for (int look = 0; look < 3; look++, m_Game.Seconds(0.15f))
        {
            shades.Add(record.Color);
        }

        Assert.True(shades.Count > 1);
        Assert.Equal($"{race.RequestModule<CoinTrackerModule>()!.Value}", figure("Coins"));
        Assert.Contains("LEVEL 1", m_Game.VisibleTexts("Screen_LevelCompleted"));

        m_Game.Click("Screen_LevelCompleted/Continue");
        m_Game.AwaitScreen<Screen_MapUnlocked>();
        // Enter must not carry the player past this screen: 1.5 seconds later its number is still
        // shown and Continue can be clicked.
        m_Game.Press(Key.Enter);
        m_Game.Seconds(1.5f);
        Assert.Contains("2", m_Game.VisibleTexts("Screen_MapUnlocked"));
        m_Game.Click("Screen_MapUnlocked/Continue");
        m_Game.Until(() => race.State == eRaceState.Menus && m_Game.CanClick("Play"));

        m_Game.Restart();
        // Index 1 is level 2, so both the unlocking and the move of the selection were stored.
        Assert.True(levels.SelectedLevel is { Index: 1, IsUnlocked: true });
        m_Game.StartRace(level: 1);
        Assert.Contains($"PB: {time}", m_Game.VisibleTexts("Screen_Gameplay"));
    }

    [Fact]
    public void ClosingTheGameOnTheFinishLineKeepsTheWin()
    {
        m_Game.StartRace(level: 1);
        // Waits only until the race is decided, not for the result screen. The win must therefore
        // be saved at that moment, or the restart below would lose it.
        m_Game.Hold(Key.Right).Until(() => race.IsDecided, seconds: 60);
        float time = race.RaceTime;

        m_Game.Restart();

        SaveData stored = levels.GetSave(levels.GetLevel(0)!);
        Assert.Equal((true, time, true), (stored.IsCompleted, stored.Time, levels.GetLevel(1)!.IsUnlocked));
    }

    [Fact]
    public void TheRacesTallyOfCoinsStopsAtTheLargestNumberAsTheBalanceDoes()
    {
        // Two such coins would wrap to -2 in plain int addition; the tally has to stay at
        // int.MaxValue instead. The value is raised before the level is built and raced.
        Array.ForEach(GameConfig.Instance.GamePlay.Worlds.Collectables.m_CoinData, coin => coin.Value = int.MaxValue);
        m_Game.UseLevel(Flat(40f).WithCoin(10f).WithCoin(20f));
        m_Game.StartRace();
        m_Game.Hold(Key.Right).Until(() => race.IsDecided, seconds: 30);

        CoinTrackerModule tally = race.RequestModule<CoinTrackerModule>()!;
        Assert.True(tally is { Count: >= 2, Value: int.MaxValue }, $"{tally.Count} coins worth {tally.Value}");
    }

    [Fact]
    public void OnlyAFasterWinReplacesTheBestTime()
    {
        m_Game.UseLevel(Flat(30f));
        m_Game.StartRace();
        string first = win(i_Dawdle: 1f);
        // This road has no coins, so the 1 comes from the win itself.
        Assert.Equal("1", figure("Coins"));

        m_Game.StartRace();
        // Dawdling counts as race time: 3 seconds of waiting against 1 makes this run slower, so
        // the first time stays the best.
        string slower = win(i_Dawdle: 3f);
        Assert.Equal((slower, first, false), (figure("Run"), figure("Best"), showsRecord));

        m_Game.StartRace();
        string faster = win();
        Assert.Equal((faster, true), (figure("Best"), showsRecord));

        // A loss is quicker still, but no record.
        m_Game.StartRace();
        // Half a second of driving gives a shorter time than any win, which shows that a lost race
        // is not compared with the best. The run is given as a time, not in metres, since the
        // level has been won before.
        crashAfter(0.5f, eReasonForDeath.Fall);
        Assert.Equal((race.RaceTime.ConvertToTime(), faster, false), (figure("Run"), figure("Best"), showsRecord));
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(1f, false)]
    public void AFirstWinCountsForALevelThatAsksForATime(float i_Limit, bool i_Unlocks)
    {
        LevelData raced = m_Game.UseLevel(Flat(30f));
        LevelData next = m_Game.UseLevel(Flat(30f));
        (next.m_UnlockMethod, next.m_Time) = (LevelData.eUnlockMethod.Time, i_Limit);
        // The next level has to begin locked. With an unlock already stored, the case with the 1
        // second limit would fail for the wrong reason.
        Preferences.Delete($"IsUnlocked{next.ID}");
        m_Game.StartRace(level: raced.Index + 1);

        win();
        m_Game.ReachMenu();

        Assert.Equal(i_Unlocks, next.IsUnlocked);
        // The selection moves on only if the next level was unlocked; with the limit missed it
        // stays on the level just raced.
        Assert.Same(i_Unlocks ? next : raced, levels.SelectedLevel);
    }

    [Fact]
    public void ALossTellsItsReasonAndIsMeasuredInMetresUntilTheLevelIsWon()
    {
        m_Game.UseLevel(Flat(200f));
        m_Game.StartRace();
        crashAfter(3f, eReasonForDeath.Explosion);
        string far = $"{race.GetDistanceCovered()}m";
        Assert.Contains("YOU EXPLODED", m_Game.VisibleTexts());
        // With nothing stored before, even a loss sets a record, measured by distance.
        Assert.Equal((far, far, true), (figure("Run"), figure("Best"), showsRecord));

        m_Game.StartRace();
        Assert.Contains($"PB: {far}", m_Game.VisibleTexts());
        // One second of driving falls short of the earlier three, so the best distance must stay
        // as it was.
        crashAfter(1f, eReasonForDeath.Fall);
        Assert.Contains("YOU FELL", m_Game.VisibleTexts());
        Assert.Equal(($"{race.GetDistanceCovered()}m", far, false), (figure("Run"), figure("Best"), showsRecord));
    }

    [Fact]
    public void APlayerWhoRunsDryMayGiveUp()
    {
        m_Game.UseLevel(Flat(30f));
        runDry();

        // Its can flashes.
        Image can = m_Game.FindOnCanvas("Screen_NoFuel/Notice/Can").Require<Image>();
        HashSet<Color> shades = [];
        for (int look = 0; look < 3; look++, m_Game.Seconds(0.2f))
        {
            shades.Add(can.Color);
        }

        Assert.True(shades.Count > 1);
        m_Game.Click("Screen_NoFuel/Give Up");
        m_Game.AwaitScreen<Screen_LevelFailed>();

        Assert.Contains("FUEL FINISHED", m_Game.VisibleTexts());
        // The failure screen must be the only one open, with the fuel notice and the race display
        // both gone.
        Assert.Equal(["Screen_LevelFailed"], MenuManagerBase.Instance.OpenedScreens);
    }

    [Fact]
    public void GivingUpJustPastTheFinishDoesNotSpoilTheWin()
    {
        m_Game.UseLevel(Flat(40f));
        m_Game.StartRace();
        m_Game.Hold(Key.Right).Until(() => race.GetLeveProgress() > 85f);
        // Nearly empties the tank close to the finish, so the vehicle rolls over the line while
        // the fuel notice appears. Giving up on that notice must still lead to the completed
        // screen.
        ShortcutPlayer.Player!.Fuel.Current = 0.001f;
        m_Game.Until(() => race.State == eRaceState.Finished);

        m_Game.Click("Screen_NoFuel/Give Up");
        m_Game.AwaitScreen<Screen_LevelCompleted>();

        Assert.Equal(["Screen_LevelCompleted"], MenuManagerBase.Instance.OpenedScreens);
    }

    [Fact]
    public void ARestartTakesTheFuelNoticeAway()
    {
        runDry();

        m_Game.Press(Key.Escape);
        m_Game.Click("Screen_Pause/Restart");
        m_Game.Seconds(0.5f);

        // The restarted race shows only its own display; a notice left open from the empty tank
        // would appear in this list.
        Assert.Equal(["Screen_Gameplay"], MenuManagerBase.Instance.OpenedScreens);
    }

    /// <summary>
    /// The countdown runs out, or is declined with Enter, and either way the level is lost once.
    /// With the setting that skips the result, the way on is the menu's Play button instead of
    /// Continue on the failure screen.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Screen_LevelFailed/Continue")]
    [InlineData(true, false, "Screen_LevelFailed/Continue")]
    [InlineData(true, true, "Play")]
    public void TheReviveCountdownEndsTheLevelOnce(bool i_Declines, bool i_SkipsResult, string i_WayOn)
    {
        GameConfig.Instance.Menus.OpenLevelFailedScreenAfterReviveScreen = i_SkipsResult;
        m_Game.StartRace();
        int losses = 0;
        GameManagerBase.OnLevelFailedNoContinue += () => losses++;

        GameManager.Instance.GameOver(i_ForceNoContinue: false);
        m_Game.Seconds(2.5f);
        // After 2.5 seconds the timer reads 8, so the 10 seconds waited below are enough to
        // outlast it.
        Assert.Equal(["8"], m_Game.VisibleTexts("Timer"));
        if (i_Declines)
        {
            m_Game.Press(Key.Enter);
            Assert.Equal(1, losses);
        }

        m_Game.Seconds(10f);
        // In the declined cases the loss was counted at once, and the countdown must not add a
        // second when its time would have run out.
        Assert.Equal(1, losses);
        Assert.True(m_Game.CanClick(i_WayOn));
    }

    /// <summary>
    /// Single makes a missing row, or one with several texts, fail here instead of returning a
    /// wrong value.
    /// </summary>
    private string figure(string i_Row) => m_Game.VisibleTexts($"Result/{i_Row}/Value").Single();

    /// <returns>The time as the screens write it.</returns>
    private string win(float i_Dawdle = 0f)
    {
        // The tap starts the clock without driving far, so the dawdling that follows lengthens the
        // race time. Holding the key then takes the vehicle to the finish.
        m_Game.Press(Key.Right);
        m_Game.Seconds(i_Dawdle);
        m_Game.Hold(Key.Right);
        m_Game.AwaitScreen<Screen_LevelCompleted>(seconds: 60f);
        m_Game.Release(Key.Right).Seconds(1f);
        return race.RaceTime.ConvertToTime();
    }

    /// <summary>
    /// Ends the race by killing the vehicle directly, so the reason is chosen by the test and needs
    /// no matching obstacle. The drive must be too short to reach the finish.
    /// </summary>
    private void crashAfter(float i_Seconds, eReasonForDeath i_Reason)
    {
        m_Game.Hold(Key.Right).Seconds(i_Seconds);
        m_Game.Release(Key.Right);
        ShortcutPlayer.Player!.Kill(Vector3.Zero, i_Reason);
        m_Game.AwaitScreen<Screen_LevelFailed>();
        m_Game.Seconds(1f);
    }

    /// <summary>Starts the engine and stays where the vehicle stands.</summary>
    private void runDry()
    {
        m_Game.StartRace();
        // A tap on the brake is enough to start the race, and fuel then burns although the vehicle
        // hardly moves. Emptying the tank takes a while, hence the limit of 60 seconds.
        m_Game.Press(Key.Left);
        m_Game.AwaitScreen<Screen_NoFuel>(seconds: 60f);
    }
}
