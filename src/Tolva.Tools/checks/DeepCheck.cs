using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;
using Tolva.Game.Levels;

namespace Tolva.Tools;

/// <summary>
/// Plays the content as a player would, each trial in a process of its own, several at once: every level to its finish with
/// the automatic driver in the vehicle of its fair ghost, every vehicle at every upgrade through the first level, and every
/// screen. A trial that fails, finds an error, or hangs is a problem.
/// </summary>
internal static partial class DeepCheck
{
    /// <summary>Real seconds. The longest level takes a tenth of this on one core.</summary>
    private static readonly TimeSpan s_Hang = TimeSpan.FromMinutes(3);

    public static void Run(Problems i_Problems)
    {
        Trial[] levels = [.. levelTrials()];
        List<Trial> trials = [.. levels, .. vehicleTrials(levels[0]), .. screenTrials()];
        var outcomes = new Outcome[trials.Count];
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8) };
        Parallel.For(0, trials.Count, parallel, index => outcomes[index] = run(trials[index].Arguments));
        Dictionary<Trial, Outcome> outcomeOf = new(trials.Zip(outcomes, KeyValuePair.Create), ReferenceEqualityComparer.Instance);
        foreach ((Trial trial, Outcome outcome) in trials.Zip(outcomes))
        {
            // Where what a trial stands on fails, that is the one fault to tell, and not each trial that stood on it.
            bool isGrounded = trial.On is not { } ground || ground.Judge(outcomeOf[ground]) is null;
            if (isGrounded && trial.Judge(outcome) is { } problem)
            {
                // A refusal that names a file puts the fault there, and not on what was being tried.
                Place at = outcome.FileAtFault is { } file ? new Place(file) : trial.At;
                string trying = at == trial.At ? "" : $", in the trial of {trial.At}";
                i_Problems.Add(at, $"{problem}{trying}");
            }
        }
    }

    private static IEnumerable<Trial> levelTrials() =>
        GameConfig.Instance.Levels.LevelDataEditor.Levels.Select((level, index) => new Trial(
            Place.Of(level),
            ["drive", "--level", $"{index + 1}", "--driver", "auto"],
            outcome => outcome.Race is { Result: RaceResult.Finished } ? null
                : $"the automatic driver does not win it in {vehicleOf(level)}: {outcome.Describe()}"));

    /// <summary>
    /// The first level is open to every vehicle at every upgrade, and its slopes, crests and landings are enough to blow up,
    /// overturn or stall one whose parameters do not drive. The automatic driver shows that it can be driven at all, and the
    /// human driver, late and inexact, that a person can: the first tames a vehicle that throws the second.
    /// </summary>
    /// <param name="i_First">The trial of the first level, without which a vehicle's is not judged.</param>
    private static IEnumerable<Trial> vehicleTrials(Trial i_First) =>
        from vehicle in GameConfig.Instance.GamePlay.Vehicles.Vehicles
        from upgrade in Enumerable.Range(0, vehicle.MaxLevel + 1)
        from driver in (string[])["auto", "human"]
        select new Trial(
            Place.Of(vehicle)["UpgradeData"][upgrade],
            ["drive", "--level", "1", "--vehicle", vehicle.Name, "--upgrade", $"{upgrade}", "--driver", driver],
            outcome => outcome.Race is { Result: RaceResult.Finished } ? null
                : $"the {(driver == "auto" ? "automatic" : driver)} driver does not take it through {i_First.At.File}: {outcome.Describe()}",
            i_First);

    private static IEnumerable<Trial> screenTrials() => ScreenRoutes.Names.Select(screen => new Trial(
        new Place(Content.FileOf(GameConfig.Instance.Menus)),
        ["screen", screen],
        outcome => outcome.ExitCode == 0 ? null : $"the screen {screen} does not open and come to rest: {outcome.Describe()}"));

    private static string vehicleOf(LevelData i_Level) =>
        RaceOptions.FairGhostOf(i_Level) is { } fair ? $"the {fair.Vehicle}, as its fair ghost" : "the first vehicle";

    private static Outcome run(string[] i_Arguments)
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }

        Array.ForEach([.. i_Arguments, "--content", Content.Folder], start.ArgumentList.Add);
        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_Hang))
        {
            process.Kill(entireProcessTree: true);
            return new Outcome(-1, "", $"it hangs: no end in {s_Hang.TotalSeconds} s");
        }

        return new Outcome(process.ExitCode, output.Result, error.Result);
    }

    /// <param name="On">A trial that must pass for this one to say anything of what it tries.</param>
    private sealed record Trial(Place At, string[] Arguments, Func<Outcome, string?> Judge, Trial? On = null);

    private sealed partial record Outcome(int ExitCode, string Output, string Error)
    {
        /// <summary>The content file that the tool's refusal begins with, if any.</summary>
        public string? FileAtFault => ExitCode != 0 && FileFirst().Match(failure) is { Success: true } named ? named.Groups[1].Value : null;

        public RaceResult? Race => ExitCode == 0 ? RaceResult.FromOutput(Output) : null;

        /// <summary>
        /// The line that tells why the run failed. The tool's refusal is the last that it writes, after any warnings; a crash
        /// indents the calls that follow its message.
        /// </summary>
        private string failure => Error.Split('\n').Select(line => line.TrimEnd())
            .LastOrDefault(line => line.Length > 0 && !char.IsWhiteSpace(line[0]) && !Remark().IsMatch(line)) ?? Error.Trim();

        public string Describe() => Race is { } race ? $"{race.Result} at {race.Distance} m after {race.Time} s"
            : FileAtFault is { } file ? failure[(file.Length + 2)..]
            : failure;

        [GeneratedRegex(@"^([\w-]+(?:/[\w.-]+)+\.\w+): ")]
        private static partial Regex FileFirst();

        [GeneratedRegex(@"^\[(warning|message)\] ")]
        private static partial Regex Remark();
    }
}
