using System.CommandLine;
using Tolva.Desktop;

namespace Tolva.Tools;

/// <summary>
/// One verb of the command line. Derive from it in a file of its own under <c>verbs/</c>, <c>Add</c> the arguments and options
/// in a constructor without parameters, and it is found. Results go to the standard output.
/// </summary>
internal abstract class Verb : Command
{
    protected Verb(string i_Name, string i_Description)
        : base(i_Name, i_Description) => SetAction(invoke);

    /// <summary>Does the work. Throw a <see cref="RefusalException"/> to give up with one line.</summary>
    protected abstract void Run(ToolRun i_Run);

    private int invoke(ParseResult i_Request)
    {
        using var run = new ToolRun(i_Request);
        Run(run);
        run.EndGame();

        // The loop logs an exception and goes on, so a verb may come to its end although its work went wrong.
        return run.FirstError is { } error ? CommandLine.Fail(error) : ExitCode.Done;
    }
}
