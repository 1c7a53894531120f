namespace Tolva.Desktop.Tests;

public sealed class StopSignalsTests
{
    private static readonly TimeSpan s_Grace = TimeSpan.FromMilliseconds(100);

    [Fact]
    public void AGameThatIsStuckInAFrameWhenToldToStopIsLeftAfterTheGrace()
    {
        using var stuck = new ManualResetEventSlim();
        using var signals = new StopSignals(s_Grace, stuck.Set);

        signals.Request();

        Assert.True(signals.Token.IsCancellationRequested);
        Assert.True(stuck.Wait(TimeSpan.FromSeconds(10)), "the way out was never taken");
    }

    [Fact]
    public void AGameThatEndsWithinTheGraceIsLeftAlone()
    {
        using var stuck = new ManualResetEventSlim();
        var signals = new StopSignals(s_Grace, stuck.Set);

        signals.Request();
        signals.Dispose();

        Assert.False(stuck.Wait(s_Grace * 5));
    }

    [Fact]
    public void TheWayOutSavesWhatWasCommittedAndTellsOfTheFrameUnlessTheLoopHasGone()
    {
        using var data = new TempFolder();
        using (var game = new TestLoop(options => options with { DataFolder = data.Path }))
        {
            Preferences.SetInt("Kept", 1);
            game.Frames();

            Program.NoteStuckFrame();

            game.ExpectLogged(LogLevel.Warning, "was left behind");
            Assert.Contains("\"Kept\"", data.Read("prefs.json"));
        }

        List<LogEntry> logged = [];
        Log.Written += logged.Add;
        Program.NoteStuckFrame();
        Log.Written -= logged.Add;

        Assert.Empty(logged);
    }

    [Fact]
    public void AStopThatCutsTheShutdownShortKeepsWhatTheGameStoredAsItQuitAndTellsOfNoFrame()
    {
        using var data = new TempFolder();
        var game = new TestLoop(options => options with { DataFolder = data.Path });
        Preferences.SetInt("Kept", 1);
        new SceneObject("Finish line").Add(new WinStoredAtQuit());
        game.Frames();
        string? savedByTheStop = null;
        game.Loop.AtShutdown(() =>
        {
            // The way out is taken in the middle of the shutdown, as when the shutdown is slow.
            var watchdog = new Thread(Program.NoteStuckFrame);
            watchdog.Start();
            watchdog.Join();
            savedByTheStop = data.Read("prefs.json");
            Preferences.SetInt("AfterTheStop", 1);
        });

        game.Dispose();

        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Contains("\"Won\": 1", savedByTheStop);
        Assert.Equal(savedByTheStop, data.Read("prefs.json"));
    }

    private sealed class WinStoredAtQuit : Component, IAppQuit
    {
        public void OnAppQuit() => Preferences.SetInt("Won", 1);
    }
}
