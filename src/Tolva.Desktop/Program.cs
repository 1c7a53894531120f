using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Tolva.Game;
using Tolva.Game.Services;

namespace Tolva.Desktop;

/// <summary>The program that a player starts.</summary>
internal static class Program
{
    public static int Main(string[] i_Arguments)
    {
        Option<string> data = CommandLine.FolderOption("--data-dir", "Where progress and the log are kept.", DataFolder.Default);
        Option<string> content = CommandLine.ContentOption();
        Option<WindowSize> size = CommandLine.SizeOption();
        var command = new RootCommand($"{GameWindow.Title}, a stunt-driving game.") { data, content, size };
        command.SetAction(request => launch(new LoopOptions
        {
            DataFolder = request.GetRequiredValue(data),
            ContentFolder = request.GetRequiredValue(content),
            Size = request.GetValue(size).Pixels,
            Seed = Stopwatch.GetTimestamp().GetHashCode(),
            Locale = SystemLocale.Find() ?? "en",
            LinkOpener = new SystemLinkOpener(),
        }));
        return CommandLine.Run(command, i_Arguments);
    }

    private static int launch(LoopOptions i_Options)
    {
        using IDisposable? claim = DataFolder.Claim(i_Options.DataFolder);
        using var log = new LogFile(i_Options.DataFolder);
        using var signals = new StopSignals(() => leaveStuck(log));

        // For the other threads. Leaving at once keeps the runtime from printing its own report.
        AppDomain.CurrentDomain.UnhandledException +=
            (_, crash) => Environment.Exit(CrashReport.Write((Exception)crash.ExceptionObject, log));
        try
        {
            // The start may be long, and a stop may come at any moment of it.
            Preferences.Recover(i_Options.DataFolder);
            play(i_Options, signals.Token);
            return ExitCode.Done;
        }
        catch (Exception failure)
        {
            return CrashReport.Write(failure, log);
        }
    }

    /// <summary>
    /// The game has not ended since it was told to stop. The stop is done all the same: what the frames before it committed is
    /// saved, and the rest is left behind. On a slow machine a long frame of loading can be what holds it up, or the shutdown.
    /// </summary>
    private static void leaveStuck(LogFile i_Log)
    {
        NoteStuckFrame();
        i_Log.Dispose();
        Environment.Exit(ExitCode.Done);
    }

    /// <summary>Saves what is committed, and tells of the frame that is left behind unless the loop was shutting down or gone.</summary>
    internal static void NoteStuckFrame()
    {
        // A loop that is shutting down has committed all that it keeps; only the end of the stop is cut short.
        if (GameLoop.Abandon())
        {
            Log.Warning($"A frame did not end within {StopSignals.Grace.TotalSeconds} s of the signal to stop, and was left behind.");
        }
    }

    private static void play(LoopOptions i_Options, CancellationToken i_Stop)
    {
        // No collection that stops the game for a whole sweep of the heap, unless memory runs short.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        using var host = new WindowHost(i_Options);

        // On a busy machine each step of the start can take a second or more: a stop that comes during one is heeded after it.
        if (i_Stop.IsCancellationRequested)
        {
            return;
        }

        host.Window.SetIcon(Sprite.Named("brand/icon"));
        Log.Message($"{GameWindow.Title} started at {Display.Width}x{Display.Height}.");
        OutsideServices.Current.OnlineStatus = new SystemOnlineStatus();
        if (i_Stop.IsCancellationRequested)
        {
            return;
        }

        RavineRally.Start();
        host.Run(i_Stop);
    }
}
