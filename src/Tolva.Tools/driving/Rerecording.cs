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
    /// <exception cref="RefusalException">
    /// Some runs could not be made, or none of a level's reaches its finish any more, and that level keeps its old runs. The others
    /// have been made.
    /// </exception>
    public static void Run(int? i_Level)
    {
        string[] levels = [.. GameConfig.Instance.Levels.LevelDataEditor.Levels.Select(level => level.LevelName)];
        if (i_Level < 1 || i_Level > levels.Length)
        {
            throw new RefusalException($"There is no level {i_Level}: the levels are 1 to {levels.Length}.");
        }

        (ReplayData Entry, int Level)[] runs =
        [
            .. from entry in GameConfig.Instance.GamePlay.Replays.AllReplays
               let level = Array.IndexOf(levels, entry.LevelName) + 1
               where level == (i_Level ?? level)
               select (entry, level),
        ];
        ConcurrentBag<string> failures = [];
        ConcurrentDictionary<int, bool> isWon = [];
        ConcurrentDictionary<(ReplayData Entry, int Level), string> remarks = [];
        Dictionary<string, byte[]?> before = runs.SelectMany(run => filesOf(run.Entry)).ToDictionary(file => file, oldBytes);
        string content = Content.Folder;
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            (string? failure, bool finishes, string remark) = run.Level == 0 ? ($"There is no level '{run.Entry.LevelName}'.", false, "")
                : record(run.Entry, run.Level, content);
            remarks[run] = remark;
            if (failure is not null)
            {
                failures.Add($"{run.Entry.Name}: {failure}");
            }
            else
            {
                isWon.AddOrUpdate(run.Level, finishes, (_, isWonSoFar) => isWonSoFar || finishes);
            }
        });

        foreach (int level in from entry in isWon where !entry.Value select entry.Key)
        {
            // Such runs would leave the level without a ghost that wins, so they are not kept.
            foreach (string file in from run in runs where run.Level == level from file in filesOf(run.Entry) select file)
            {
                if (before[file] is { } bytes)
                {
                    Content.WriteBytes(file, bytes);
                }
            }

            failures.Add($"level {level} '{levels[level - 1]}': none of its new runs reaches the finish, so its old runs stay.");
        }

        // Of a level that keeps its old runs, the one line of the failure says all.
        foreach (var ((_, level), remark) in remarks.OrderBy(run => run.Key.Entry.Name, StringComparer.Ordinal))
        {
            if (isWon.GetValueOrDefault(level))
            {
                Console.Error.Write(remark);
            }
        }

        if (!failures.IsEmpty)
        {
            throw new RefusalException($"Not recorded: {string.Join(" ", failures.Order(StringComparer.Ordinal))}");
        }
    }

    private static string[] filesOf(ReplayData i_Entry) =>
        [ReplayUtils.GetEntryFile(i_Entry.Name), ReplayUtils.GetRecordFile(i_Entry.Name)];

    private static byte[]? oldBytes(string i_File) => Content.Exists(i_File) ? Content.ReadBytes(i_File) : null;

    /// <returns>Why it failed, or null; whether the new run reaches the finish; and the warnings of a run that was made.</returns>
    private static (string? Failure, bool Finishes, string Remarks) record(ReplayData i_Entry, int i_Level, string i_Content)
    {
        (string Option, object? Value)[] options =
        [
            ("content", i_Content), ("level", i_Level), ("key", i_Entry.Name), ("ghost", i_Entry.GhostName),
            ("vehicle", i_Entry.Vehicle), ("upgrade", i_Entry.Level),
            ("driver", i_Entry.Driving.Driver), ("pace", i_Entry.Driving.Pace), ("reaction", i_Entry.Driving.Reaction), ("seed", i_Entry.Driving.Seed),
        ];
        using Process child = startSelf(["record", .. options.Where(given => given.Value is not null)
            .Select(given => string.Create(CultureInfo.InvariantCulture, $"--{given.Option}={given.Value}"))]);
        Task<string> race = child.StandardOutput.ReadToEndAsync();
        string complaints = child.StandardError.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != ExitCode.Done)
        {
            return (complaints.Trim(), false, "");
        }

        Console.Out.Write(race.Result);
        return (null, RaceResult.FromOutput(race.Result)?.Result == RaceResult.Finished, complaints);
    }

    private static Process startSelf(string[] i_Arguments)
    {
        string program = Environment.ProcessPath!;
        bool isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        string[] arguments = isHosted ? [typeof(Rerecording).Assembly.Location, .. i_Arguments] : i_Arguments;
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        return Process.Start(start)!;
    }
}
