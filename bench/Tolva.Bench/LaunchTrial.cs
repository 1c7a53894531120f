/*
 * Launches the game as a separate process several times and prints the median wait. Each launch
 * has its own data folder, so an earlier log cannot end the wait early. A process that exits or
 * outlasts the patience before its message appears ends the whole trial.
 */
using System.Diagnostics;
using Tolva.Desktop;
using Tolva.Tools;

namespace Tolva.Bench;

/// <summary>Starts the program that a player starts, on an empty data folder, and waits for its log to tell of the first frame.</summary>
internal sealed class LaunchTrial() : Verb("launch", "Time the start of the built program.")
{
    private const int Launches = 5;

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(30);

    protected override void Run(ToolRun i_Run) =>
        Figure.Print("first_frame_ms", Enumerable.Range(0, Launches).Select(i => launchMs(i_Run.Options, $"launch-{i}")).Median());

    private static double launchMs(LoopOptions i_Options, string i_Name)
    {
        string data = Path.Combine(i_Options.DataFolder, i_Name);
        string log = Path.Combine(data, "game.log");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            "dotnet", [typeof(WindowHost).Assembly.Location, "--data-dir", data, "--content", i_Options.ContentFolder]);
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(WindowHost.FirstFrameMessage))
            {
                // This wait is also the pause between two reads of the log, so a figure can be
                // late by some 5 ms.
                if (game.WaitForExit(milliseconds: 5) || watch.Elapsed > s_Patience)
                {
                    throw new RefusalException("The game never showed a frame.");
                }
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the end, and a dying process would overlap the next launch.
            game.WaitForExit();
        }
    }
}
