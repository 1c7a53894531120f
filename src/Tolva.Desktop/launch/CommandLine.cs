using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text;

namespace Tolva.Desktop;

/// <summary>What the command lines of the game and of the tools have in common.</summary>
public static class CommandLine
{
    /// <summary>The columns of help sent to a file or a pipe, which has no width of its own to wrap at.</summary>
    private const int FiledHelpWidth = 120;

    public static Option<string> FolderOption(string i_Name, string i_Description, string i_Default) => new(i_Name)
    {
        Description = i_Description,
        HelpName = "DIR",
        DefaultValueFactory = _ => i_Default,
        CustomParser = parseFolder,
        Recursive = true,
    };

    public static Option<string> ContentOption() => FolderOption("--content", "The content folder.", Content.FindShipped());

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => new WindowSize(LoopOptions.DefaultSize),
        CustomParser = WindowSize.Parse,
    };

    /// <summary>Runs what the arguments ask for, and answers bad usage, refusals, and broken content or files.</summary>
    /// <returns>An <see cref="ExitCode"/>.</returns>
    public static int Run(Command i_Command, string[] i_Arguments)
    {
        // No response files: a name may well start with an @.
        ParseResult request = i_Command.Parse(i_Arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        var invocation = new InvocationConfiguration { EnableDefaultExceptionHandler = false };
        if (Console.IsOutputRedirected && i_Command.Options.OfType<HelpOption>().FirstOrDefault()?.Action is HelpAction help)
        {
            help.MaxWidth = FiledHelpWidth;
        }

        if (request.Action is ParseErrorAction)
        {
            invocation.Output = Console.Error;
            request.Invoke(invocation);
            return ExitCode.Usage;
        }

        try
        {
            return request.Invoke(invocation);
        }
        catch (Exception failure) when (failure is RefusalException or ContentException || SafeFile.IsFileError(failure))
        {
            return Fail(failure.Message);
        }
        catch (MissingAssetException missing)
        {
            return Fail($"{missing.File}: the file is missing");
        }
    }

    /// <summary>Writes the reason to the error stream as one line.</summary>
    public static int Fail(string i_Reason)
    {
        Console.Error.WriteLine(OneLine(i_Reason));
        return ExitCode.Failed;
    }

    /// <summary>
    /// A text as one line that a terminal shows as it is: line breaks become spaces, and any other control character, which
    /// could hide what follows it or recolour the terminal, an escape such as <c>\u001b</c>.
    /// </summary>
    public static string OneLine(string i_Text)
    {
        string line = i_Text.ReplaceLineEndings(" ");
        if (!line.Any(char.IsControl))
        {
            return line;
        }

        var printable = new StringBuilder(line.Length);
        foreach (char character in line)
        {
            _ = char.IsControl(character)
                ? printable.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}")
                : printable.Append(character);
        }

        return printable.ToString();
    }

    private static string parseFolder(ArgumentResult i_Argument)
    {
        string path = i_Argument.Tokens[0].Value;
        if (path.Length == 0 || path.StartsWith("--", StringComparison.Ordinal))
        {
            i_Argument.AddError($"'{path}' is not a folder.");
            return path;
        }

        return Path.GetFullPath(path);
    }
}
