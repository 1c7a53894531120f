using System.CommandLine;
using Tolva.Desktop;
using Tolva.Tools;

namespace Tolva.Bench;

/// <summary>The trials that scripts/bench runs. Each gets its own process, so that none warms up or fills the heap for another.</summary>
internal static class Program
{
    public static int Main(string[] i_Arguments) => CommandLine.Run(
        new RootCommand("The benchmark.")
        {
            ToolRun.ContentOption,
            new HeaviestLevel(),
            new WindowTrial(),
            new SimulationTrial(),
            new LengthTrial(),
            new LaunchTrial(),
            new IntroTrial(),
        },
        i_Arguments);
}
