using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Tolva.Desktop;
using Tolva.Game.Replays;

namespace Tolva.Tools;

/// <summary>Records the runs of the catalogue again, each as its entry says it was driven, and in a process of its own.</summary>
internal static class Rerecording
{
    /// <param name="i_Level">The number of the only level to do, if any.</param>
    /// <exception cref="RefusalException">Some runs could not be made. The others have been.</exception>
    public static void Run(int? i_Level)
    {
        string[] levels = [.. GameConfig.Instance.Levels.LevelDataEditor.Levels.Select(level => level.LevelName)];
        if (i_Level < 1 || i_Level > levels.Length)
        {
            throw new RefusalException($"There is no level {i_Level}: the levels are 1 to {levels.Length}.");
        }

        var runs = GameConfig.Instance.GamePlay.Replays.AllReplays
            .Select(entry => (Entry: entry, Level: Array.IndexOf(levels, entry.LevelName) + 1))
            .Where(run => run.Level == (i_Level ?? run.Level));
        ConcurrentBag<string> failures = [];
        string content = Content.Folder;
        Parallel.ForEach([.. runs], new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            string? failure = run.Level == 0 ? $"There is no level '{run.Entry.LevelName}'." : record(run.Entry, run.Level, content);
            if (failure is not null)
            {
                failures.Add($"{run.Entry.Name}: {failure}");
            }
        });

        if (!failures.IsEmpty)
        {
            throw new RefusalException($"Not recorded: {string.Join(" ", failures.Order(StringComparer.Ordinal))}");
        }
    }

    /// <returns>Why it failed, or null.</returns>
    private static string? record(ReplayData i_Entry, int i_Level, string i_Content)
    {
        (string Option, object? Value)[] options =
        [
            ("content", i_Content), ("level", i_Level), ("key", i_Entry.Name), ("ghost", i_Entry.GhostName),
            ("vehicle", i_Entry.Vehicle), ("upgrade", i_Entry.Level),
            ("driver", i_Entry.Driving.Driver), ("pace", i_Entry.Driving.Pace), ("reaction", i_Entry.Driving.Reaction), ("seed", i_Entry.Driving.Seed),
        ];
        using Process child = startSelf(["record", .. options.Where(given => given.Value is not null)
            .Select(given => string.Create(CultureInfo.InvariantCulture, $"--{given.Option}={given.Value}"))]);
        string complaints = child.StandardError.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != ExitCode.Done)
        {
            return complaints.Trim();
        }

        Console.Error.Write(complaints);
        return null;
    }

    private static Process startSelf(string[] i_Arguments)
    {
        string program = Environment.ProcessPath!;
        bool isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        string[] arguments = isHosted ? [typeof(Rerecording).Assembly.Location, .. i_Arguments] : i_Arguments;
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
    }
}
