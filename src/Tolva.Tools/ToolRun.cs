using System.CommandLine;
using System.Text.RegularExpressions;
using Tolva.Desktop;

namespace Tolva.Tools;

/// <summary>
/// One call of a <see cref="Verb"/>: its arguments, and an engine if it wants one. The engine gets a throw-away data folder,
/// so that no tool touches a player's progress.
/// </summary>
internal sealed partial class ToolRun : IDisposable
{
    private readonly ParseResult m_Request;
    private readonly DirectoryInfo m_Data = Directory.CreateTempSubdirectory("tolva-tools-");
    private IDisposable? m_Game;
    private bool m_IsTolerant;

    public ToolRun(ParseResult i_Request)
    {
        m_Request = i_Request;
        Options = new LoopOptions
        {
            ContentFolder = i_Request.GetRequiredValue(ContentOption),
            DataFolder = m_Data.FullName,
            IsUnattended = true,
        };
        Log.Written += onLogged;
    }

    public static Option<string> ContentOption { get; } = CommandLine.ContentOption();

    /// <summary>What the engine will start with. Change it first for another seed or size.</summary>
    public LoopOptions Options { get; set; }

    /// <summary>The first error that was logged, which fails the verb.</summary>
    public string? FirstError { get; private set; }

    public T Get<T>(Argument<T> i_Argument) => m_Request.GetValue(i_Argument)!;

    public T? Get<T>(Option<T> i_Option) => m_Request.GetValue(i_Option);

    /// <summary>Starts the engine without a window and with an empty scene, in place of any that this run had.</summary>
    public GameLoop StartLoop() => start(() => new GameLoop(Options));

    /// <summary>Starts the engine in a window and with an empty scene, in place of any that this run had.</summary>
    public WindowHost StartWindow(bool i_IsHidden = true) => start(() => new WindowHost(Options, i_IsHidden));

    /// <summary>Call this before saving anything or reporting success.</summary>
    /// <exception cref="RefusalException">An error has been logged.</exception>
    public void RefuseIfErrorLogged()
    {
        if (FirstError is { } error)
        {
            throw new RefusalException(error);
        }
    }

    /// <summary>Runs a step whose logged errors are only remarks for the designer, and do not fail the verb.</summary>
    public void Tolerate(Action i_Step)
    {
        m_IsTolerant = true;
        try
        {
            i_Step();
        }
        finally
        {
            m_IsTolerant = false;
        }
    }

    public void EndGame()
    {
        m_Game?.Dispose();
        m_Game = null;
    }

    public void Dispose()
    {
        EndGame();
        Log.Written -= onLogged;
        m_Data.Delete(recursive: true);
    }

    private T start<T>(Func<T> i_Create)
        where T : IDisposable
    {
        EndGame();
        T game = i_Create();
        m_Game = game;
        return game;
    }

    /// <summary>What a logged exception says, without its type and the calls that led to it, which are for a programmer.</summary>
    private static string plainly(string i_Text) => LoggedException().Replace(i_Text.Split('\n')[0], "").TrimEnd();

    [GeneratedRegex(@"^[\w.]+Exception: ")]
    private static partial Regex LoggedException();

    private void onLogged(LogEntry i_Entry)
    {
        if (i_Entry.Level == LogLevel.Error && m_IsTolerant)
        {
            Console.Error.WriteLine(i_Entry with { Level = LogLevel.Warning });
        }
        else if (i_Entry.Level == LogLevel.Error)
        {
            FirstError ??= plainly(i_Entry.Text);
        }
        else if (i_Entry.Level == LogLevel.Warning)
        {
            Console.Error.WriteLine(i_Entry);
        }
    }
}
