/*
 * Runs a demo scene in a window for a given time and saves a picture, or lists the demos' names.
 * The options are checked by checkUsage while the command line is parsed, so Run can count on a
 * name and a file unless it is listing. It looks the demo up before opening the window, readies
 * the game or just the content, creates the scene, steps it frame by frame and takes the picture
 * last.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tolva.Desktop;
using Tolva.Game;
using Tolva.Game.Templates;

namespace Tolva.Tools;

internal sealed class Demo : Verb
{
    /// <summary>An hour of the demo's time is more than anyone would watch for a picture.</summary>
    private const float LongestRun = 3600f;

    /// <summary>
    /// May be missing as far as the parser is concerned, because --list goes without it; checkUsage
    /// demands it otherwise.
    /// </summary>
    private readonly Argument<string> m_Name = new("NAME")
    {
        Description = "The demo's name, as --list prints it.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private readonly Option<bool> m_List = new("--list") { Description = "Print the names of the demos, one a line." };
    private readonly Option<string> m_Out = new("--out") { Description = "The PNG file to write." };
    private readonly Option<WindowSize> m_Size = CommandLine.SizeOption();

    private readonly Option<float> m_Seconds = new("--seconds")
    {
        Description = "How long the demo runs, in seconds of its own time, before the picture is taken.",
        DefaultValueFactory = _ => 3f,
    };

    public Demo()
        : base("demo", "Run a demo scene live in a window, and save a picture of it. Needs a display.")
    {
        Add(m_Name);
        Array.ForEach<Option>([m_List, m_Seconds, m_Out, m_Size], Add);
        Validators.Add(checkUsage);
    }

    protected override void Run(ToolRun i_Run)
    {
        if (i_Run.Get(m_List))
        {
            i_Run.StartLoop();
            RavineRally.LoadContent();
            Array.ForEach(DemoScene.Names, Console.WriteLine);
            return;
        }

        // Before a window is asked for, which may be refused for want of a display.
        string name = i_Run.Get(m_Name);
        i_Run.StartLoop();
        RavineRally.LoadContent();
        bool needsTheGame = DemoScene.NeedsTheGame(
            DemoScene.Find(name) ?? throw new RefusalException($"There is no demo '{name}'. demo --list names them."));

        i_Run.Options = i_Run.Options with { Size = i_Run.Get(m_Size).Pixels };
        WindowHost window = i_Run.StartWindow();
        window.Renderer.Quality = RenderQuality.Fine;
        if (needsTheGame)
        {
            Playthrough.Boot(window.Step).ReachMenu();
        }
        else
        {
            RavineRally.LoadContent();
        }

        // The name was found above, so this second lookup needs no refusal. The scene is created
        // only now, when the window and whatever it needs are ready.
        DemoScene.Find(name)!.Create();
        // Whole frames are run until the time is reached, so it may be passed by part of a frame.
        // At 0 no frame is stepped here.
        for (float ran = 0f; ran < i_Run.Get(m_Seconds); ran += Playthrough.FrameTime)
        {
            window.Step(Playthrough.FrameTime);
        }

        i_Run.RefuseIfErrorLogged();
        window.SaveScreenshot(i_Run.Get(m_Out)!);
    }

    private void checkUsage(CommandResult i_Call)
    {
        // An option with a default has a result even when the user left it out, and Implicit tells
        // the two apart.
        bool isGiven(Option i_Option) => i_Call.GetResult(i_Option) is { Implicit: false };
        bool isNamed = i_Call.GetResult(m_Name) is { Tokens.Count: > 0 };
        // With --list, a name or --out is one too many; without it, both are needed. So --list
        // --out a.png is refused, and so is a name alone.
        if (isGiven(m_List) ? isNamed || isGiven(m_Out) : !isNamed || !isGiven(m_Out))
        {
            i_Call.AddError("Give a demo's name and --out, or --list alone.");
        }

        // Written as a negated range so that NaN, which fails both comparisons, is refused too.
        if (i_Call.GetValue(m_Seconds) is var seconds && seconds is not (>= 0f and <= LongestRun))
        {
            i_Call.AddError($"--seconds takes 0 to {LongestRun}.");
        }
    }
}
