/*
 * Follows the game manager through a level and checks its states, events, reset, play time and
 * debug shortcuts, along with the event bus it uses. Two of the tests share a pattern: handlers
 * write to m_Heard, and expect runs one step, compares the whole list and empties it for the next
 * step. The remaining tests read the results from the manager, the clock or storage.
 */
namespace Tolva.Game.Tests;

public sealed class GameFlowTests
{
    private readonly List<string> m_Heard = [];

    private static GameManager manager => GameManager.Instance;

    [Fact]
    public void EachStepOfALevelChangesTheStateAndThenRaisesItsEvent()
    {
        // The handlers are attached before boot because booting already raises events; the empty
        // step below collects those.
        using var game = TestGame.Start(beforeBoot: listen);
        expect(() => { }, "pre Idle", "loaded Idle", "post Idle");
        // A pause outside play still raises its event but leaves the state at Idle.
        expect(manager.PauseGame, "pause Idle");

        game.CoverScreenForRace();
        // The end of a main menu transition must start nothing; with no events listed, the step
        // has to stay silent.
        expect(() => EventManager.OnTransitionShowComplete.Trigger(eTransitionType.MainMenu));
        expect(() => EventManager.OnTransitionShowComplete.Trigger(eTransitionType.Gameplay), "started Playing");
        expect(manager.PauseGame, "pause Paused");
        expect(manager.UnPauseGame, "unpause Playing");
        expect(manager.RestartLevel, "restart Playing");
        expect(() => manager.GameOver(false), "failed GamePreOver");
        expect(manager.LevelContinue, "continue Playing");
        Assert.Equal(1, manager.CurrContinueAmount);
        expect(() => manager.GameOver(true), "over GameOver");
        expect(manager.LevelCompleted, "completed Finished");
        expect(manager.ResetGame, "reset Idle", "pre Idle", "loaded Idle", "post Idle");

        // The continue used above is forgotten by the reset, while the completed level stays
        // counted.
        Assert.Equal((0, 2), (manager.CurrContinueAmount, StorageManager.Instance.LevelCount));
    }

    [Fact]
    public void AResetRestoresTimeAndEndsWaitsAndAllTweensButTheSparedOnes()
    {
        using var game = TestGame.Start();
        Tween plain = Tweens.CallAfter(9f, () => { });
        Tween spared = Tweens.CallAfter(9f, () => { }).WithId(TweenIdsBase.NoKillOnReset);
        Task wait = startTask(game, () => AsyncUtils.Delay(1f));
        // With time stopped, two seconds of frames must not finish a one-second wait, so the delay
        // runs on scaled time.
        Clock.TimeScale = 0f;
        game.Seconds(2f);
        Assert.False(wait.IsCompleted);

        manager.ResetGame();
        game.Frames();
        // The pending wait ends as completed, not cancelled, so code awaiting it carries on after
        // the reset.
        Assert.Equal((1f, false, true, true), (Clock.TimeScale, plain.IsAlive, spared.IsAlive, wait.IsCompletedSuccessfully));

        // The new wait starts 0.6 s after the reset and must last its own full second: still
        // pending at 0.9 s, done within the next 0.2 s.
        game.Seconds(0.6f);
        wait = startTask(game, () => AsyncUtils.Delay(1f));
        game.Seconds(0.9f);
        Assert.False(wait.IsCompleted);
        game.Until(() => wait.IsCompletedSuccessfully, seconds: 0.2f);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void PlayTimeRoundsAHalfToTheEvenSecond(float i_Seconds, int i_Expected)
    {
        // An eighth of a second is exact in binary, so 20 frames add up to exactly 2.5 and 28 to
        // exactly 3.5. An inexact frame time could land beside the half and hide the rounding
        // rule.
        using var loop = new TestLoop { FrameTime = 0.125f };
        RavineRally.Start();
        loop.Seconds(1f);
        loop.CoverScreenForRace();
        manager.StartGame();

        loop.Seconds(i_Seconds);
        manager.GameOver(true);

        Assert.Equal(i_Expected, PlayTimeProvider.Playtime);
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void TheDebugShortcutsNeedADebugBuildInDebugMode(bool i_IsDebugBuild, bool i_IsDebugMode, int i_Level)
    {
        using var game = TestGame.Start(debugBuild: i_IsDebugBuild);
        GameConfig.Instance.Debug.m_DebugMode = i_IsDebugMode;

        // Stepping back from level 1 must stay at 1: going down to 0 would make the next step end
        // at 1 instead of 2.
        manager.SimulateGameLoop(eGameLoopDebugType.PrevLevel);
        manager.SimulateGameLoop(eGameLoopDebugType.NextLevel);

        Assert.Equal(i_Level, StorageManager.Instance.CurrentLevel);
    }

    [Fact]
    public void AChangeToTheBusDuringARaiseCountsFromTheNextRaise()
    {
        using var loop = new TestLoop();
        // Each raise removes one of the two registrations of hear, but the running raise still
        // calls both. The counts therefore go 2, 1, 0.
        EventManager.OnRaceStarted.Register(() => EventManager.OnRaceStarted.UnRegister(hear));
        EventManager.OnRaceStarted.Register(hear);
        EventManager.OnRaceStarted.Register(hear);

        expect(EventManager.OnRaceStarted.Trigger, "heard", "heard");
        expect(EventManager.OnRaceStarted.Trigger, "heard");
        expect(EventManager.OnRaceStarted.Trigger);

        void hear() => m_Heard.Add("heard");
    }

    private static Task startTask(TestLoop i_Loop, Func<Task> i_Start)
    {
        Task task = null!;
        // Perform has to run the action before it returns, or the caller would get null instead of
        // the task.
        i_Loop.Loop.Perform(() => task = i_Start());
        return task;
    }

    private void listen()
    {
        GameManager.OnPreLevelStarted += () => note("pre");
        GameManager.OnPostLevelStarted += () => note("post");
        GameManagerBase.OnLevelLoaded += () => note("loaded");
        GameManagerBase.OnLevelStarted += () => note("started");
        GameManagerBase.OnGamePause += () => note("pause");
        GameManagerBase.OnGameUnPause += () => note("unpause");
        GameManagerBase.OnLevelReset += () => note("restart");
        GameManagerBase.OnLevelFailed += () => note("failed");
        GameManagerBase.OnLevelContinue += () => note("continue");
        GameManagerBase.OnLevelFailedNoContinue += () => note("over");
        GameManagerBase.OnLevelCompleted += () => note("completed");
        GameManagerBase.OnGameReset += () => note("reset");

        // The state is read while the event is being raised, so an entry such as "pause Paused"
        // proves that the state changed first.
        void note(string i_Event) => m_Heard.Add($"{i_Event} {manager.GameState}");
    }

    private void expect(Action i_Step, params string[] i_Events)
    {
        i_Step();
        // The full list is compared in order, so an extra, missing or early event fails the step
        // that caused it.
        Assert.Equal(i_Events, m_Heard);
        m_Heard.Clear();
    }
}
