using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tolva.Desktop;
using Tolva.Game.Replays;

namespace Tolva.Tools;

/// <summary>Records the runs of the catalogue again, each as its entry says it was driven, and in a process of its own.</summary>
internal static class Rerecording
{
    /// <param name="i_Level">The number of the only level to do, if any.</param>
    /// <exception cref="RefusalException">
    /// Two runs have one name, and nothing was done. Or some runs could not be made, or none of a level's reaches its finish any
    /// more, and that level has been left as it was. The other levels have been made.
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
        refuseTwins([.. runs.Select(run => run.Entry.Name)]);
        Dictionary<string, byte[]?> before =
            runs.SelectMany(run => filesOf(run.Entry)).ToDictionary(file => file, ContentFiles.BytesOf, StringComparer.Ordinal);
        string content = Content.Folder;
        ConcurrentDictionary<string, Made> made = new(StringComparer.Ordinal);
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            made[run.Entry.Name] = run.Level == 0
                ? new Made($"There is no level '{run.Entry.LevelName}'.") : record(run.Entry, run.Level, content);
        });

        List<string> failures = [.. from run in made where run.Value.Failure is not null select $"{run.Key}: {run.Value.Failure}"];
        HashSet<int> kept = [];
        foreach (IGrouping<int, ReplayData> level in from run in runs group run.Entry by run.Level)
        {
            Made[] outcomes = [.. level.Select(entry => made[entry.Name])];
            bool isFailed = outcomes.Any(outcome => outcome.Failure is not null);
            if (!isFailed && outcomes.Any(outcome => outcome.Finishes))
            {
                kept.Add(level.Key);
                continue;
            }

            // A level keeps all its new runs or none, so that its ghosts are never of two versions of it.
            foreach (string file in level.SelectMany(filesOf))
            {
                ContentFiles.Restore(file, before[file]);
            }

            if (level.Key != 0)
            {
                string why = isFailed ? "not all its runs could be made" : "none of its new runs reaches the finish";
                failures.Add($"level {level.Key} '{levels[level.Key - 1]}': {why}, so its old runs stay.");
            }
        }

        // Of a level that keeps its old runs, the one line of the failure says all.
        foreach (string name in runs.Where(run => kept.Contains(run.Level)).Select(run => run.Entry.Name).Order(StringComparer.Ordinal))
        {
            Console.Out.Write(made[name].Race);
            Console.Error.Write(made[name].Remarks);
        }

        if (failures.Count > 0)
        {
            throw new RefusalException($"Not recorded: {string.Join(" ", failures.Order(StringComparer.Ordinal))}");
        }
    }

    /// <exception cref="RefusalException">Two entries have one of the names, so their runs would be written over each other.</exception>
    private static void refuseTwins(string[] i_Names)
    {
        IGrouping<string, ReplayData>? twins = GameConfig.Instance.GamePlay.Replays.AllReplays
            .Where(entry => i_Names.Contains(entry.Name, StringComparer.Ordinal))
            .GroupBy(entry => entry.Name, StringComparer.Ordinal)
            .FirstOrDefault(named => named.Count() > 1);
        if (twins is not null)
        {
            // The file that the name does not fit is the one to blame.
            string[] files = [.. twins.Select(Content.FileOf)
                .OrderBy(file => file == ReplayUtils.GetEntryFile(twins.Key)).ThenBy(file => file, StringComparer.Ordinal)];
            throw new RefusalException($"{files[0]}: the run '{twins.Key}' is named in {files[1]} too; give each run a name of its own.");
        }
    }

    private static string[] filesOf(ReplayData i_Entry) =>
        [ReplayUtils.GetEntryFile(i_Entry.Name), ReplayUtils.GetRecordFile(i_Entry.Name)];

    /// <summary>Drives one run in a process of its own, which writes its files. A run that cannot be made says why.</summary>
    private static Made record(ReplayData i_Entry, int i_Level, string i_Content)
    {
        (string Option, object? Value)[] options =
        [
            ("content", i_Content), ("level", i_Level), ("key", i_Entry.Name), ("ghost", i_Entry.GhostName),
            ("vehicle", i_Entry.Vehicle), ("upgrade", i_Entry.Level),
            ("driver", i_Entry.Driving.Driver), ("pace", i_Entry.Driving.Pace), ("reaction", i_Entry.Driving.Reaction), ("seed", i_Entry.Driving.Seed),
        ];
        try
        {
            using Process child = startSelf(["record", .. options.Where(given => given.Value is not null)
                .Select(given => string.Create(CultureInfo.InvariantCulture, $"--{given.Option}={given.Value}"))]);
            Task<string> race = child.StandardOutput.ReadToEndAsync();
            string complaints = child.StandardError.ReadToEnd();
            child.WaitForExit();
            return child.ExitCode == ExitCode.Done
                ? new Made(null, RaceResult.FromOutput(race.Result)?.Result == RaceResult.Finished, race.Result, complaints)
                : new Made(complaints.Trim());
        }
        catch (Exception failure) when (failure is Win32Exception or JsonException || SafeFile.IsFileError(failure))
        {
            // The child may have written some of its files before it went wrong: they are put back with its level's.
            return new Made(failure.Message);
        }
    }

    private static Process startSelf(string[] i_Arguments)
    {
        string program = Environment.ProcessPath!;
        bool isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        string[] arguments = isHosted ? [typeof(Rerecording).Assembly.Location, .. i_Arguments] : i_Arguments;
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        return Process.Start(start)!;
    }

    /// <param name="Failure">Why the run could not be made, or null.</param>
    /// <param name="Race">The line of JSON that the run printed.</param>
    /// <param name="Remarks">The warnings of a run that was made.</param>
    private sealed record Made(string? Failure, bool Finishes = false, string Race = "", string Remarks = "");
}
