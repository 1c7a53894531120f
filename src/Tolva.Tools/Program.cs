/*
 * Builds a root command from the verbs that reflection finds in this assembly, and runs it on the
 * arguments. An exception that reaches Main is reported in full through CommandLine.Fail.
 */
using System.CommandLine;
using Tolva.Desktop;

namespace Tolva.Tools;

/// <summary>The designer's command line. Its verbs are the subclasses of <see cref="Verb"/>.</summary>
internal static class Program
{
    public static int Main(string[] i_Arguments)
    {
        var command = new RootCommand($"The designer's tools for {GameWindow.Title}.") { ToolRun.ContentOption };
        foreach (Verb verb in findVerbs().OrderBy(verb => verb.Name, StringComparer.Ordinal))
        {
            command.Add(verb);
        }

        try
        {
            return CommandLine.Run(command, i_Arguments);
        }
        catch (Exception fault)
        {
            return CommandLine.Fail($"The tool has crashed: {fault}");
        }
    }

    /// <summary>
    /// Activator calls a public constructor without parameters, so a concrete verb must have one.
    /// </summary>
    private static IEnumerable<Verb> findVerbs() => typeof(Verb).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
        .Select(type => (Verb)Activator.CreateInstance(type)!);
}
