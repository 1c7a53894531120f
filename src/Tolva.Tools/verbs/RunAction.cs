/*
 * Calls editor actions on components of a template or the running game, or on records of a content
 * file, and reports the effect of each. The less the command line says, the more Run lists:
 * without a target the targets, without a component the kinds, without an action the usage of the
 * kinds found. Otherwise each matching part is paired with each parsed action, and perform runs
 * the pairs one by one on the game loop. A SettingsEdit opened before the first call saves the
 * changed content files after the last.
 */
using System.CommandLine;
using Tolva.Game;
using Tolva.Game.Levels;

namespace Tolva.Tools;

internal sealed class RunAction : Verb
{
    private readonly Argument<string?> m_Target = new("target")
    {
        Description = $"A template; a content file; or the running game, as {ActionTarget.Main} or {ActionTarget.Race}. None lists them.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private readonly Argument<string?> m_Kind = new("component")
    {
        Description = "The kind of component or record. Every one of that kind is acted on.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    /// <summary>
    /// Being the last positional argument, it takes what follows the target and the component, so
    /// actions cannot be given without those two.
    /// </summary>
    private readonly Argument<string[]> m_Actions = new("action") { Description = "Actions, each with its arguments. None lists them." };
    private readonly Option<string> m_At = new("--at") { Description = "Act only where the object's path or the record's place ends so." };
    private readonly Option<string> m_Level = new("--level") { Description = "A level to hand to the level builder first." };
    private readonly Option<string> m_Data = new("--data-dir") { Description = "The player's data folder, for actions on progress." };

    public RunAction()
        : base("action", "Run editor actions, print what they did, and save the content files that they changed.")
    {
        Array.ForEach<Argument>([m_Target, m_Kind, m_Actions], Add);
        Array.ForEach<Option>([m_At, m_Level, m_Data], Add);
    }

    protected override void Run(ToolRun i_Run)
    {
        // The data folder has to be set before the loop starts with these options. Without
        // --data-dir the folder already in them stays.
        i_Run.Options = i_Run.Options with { DataFolder = i_Run.Get(m_Data) ?? i_Run.Options.DataFolder };
        GameLoop loop = i_Run.StartLoop();
        if (i_Run.Get(m_Target) is not { } name)
        {
            listTargets();
            return;
        }

        var target = ActionTarget.Open(name, loop);
        var parts = i_Run.Get(m_Kind) is { } kind ? target.Find(kind, i_Run.Get(m_At) ?? "") : null;
        // Both cases list instead of acting: parts is null when no component was named, and the
        // action list is empty when one was named alone.
        if (parts is null || i_Run.Get(m_Actions).Length == 0)
        {
            // Three parts of one kind give one line of usage, not three.
            IEnumerable<Type> kinds = parts?.Select(part => part.Kind).Distinct() ?? target.Kinds;
            kinds.ToList().ForEach(type => Console.WriteLine($"{type.Name}: {ActionCall.UsageOf(type)}"));
            return;
        }

        prepareBuilder(i_Run.Get(m_Level));
        // Nothing is passed to the edit between here and Save, so it has to exist before the first
        // action runs. Opening it after prepareBuilder keeps the preparation apart from what the
        // actions do.
        var edit = new SettingsEdit();
        // ToList parses every action for every part up front, so a mistake in the last one is
        // found before the first has changed anything. The order is by part: parts A and B with
        // actions x and y run as A x, A y, B x, B y.
        var calls = parts.SelectMany(part => ActionCall.Parse(part.Kind, i_Run.Get(m_Actions)).Select(call => (part, call))).ToList();
        foreach (((string place, _, object? holder), ActionCall call) in calls)
        {
            Console.WriteLine($"{place}: {call.Method.Name}");
            loop.Perform(() => perform(call, holder, target.Scene).ForEach(line => Console.WriteLine($"  {line}")));
            // Checked after each call, so that an error ends the run before the next action and
            // before the content files are saved.
            i_Run.RefuseIfErrorLogged();
        }

        edit.Save().ForEach(file => Console.WriteLine($"saved {file}"));
    }

    /// <summary>
    /// Lists the two names of the running game first, then the settings files, then the templates.
    /// The content is loaded here because Run has only started the loop by then.
    /// </summary>
    private static void listTargets()
    {
        RavineRally.LoadContent();
        // A file holds many values, each with its own entry, so the file names repeat until
        // Distinct.
        IEnumerable<string> files = StoredValues.OfSettings().Select(entry => entry.At.File).Distinct();
        string[] names = [ActionTarget.Main, ActionTarget.Race, .. files, .. TemplateLibrary.All.Select(template => template.Name)];
        Array.ForEach(names, Console.WriteLine);
    }

    /// <summary>
    /// Builds the named level, if there is one, and gives the builder a noise config of its own in
    /// either case.
    /// </summary>
    private static void prepareBuilder(string? i_Level)
    {
        if (i_Level is not null)
        {
            LevelList.Find(i_Level).preview();
        }

        // The builder shares the noise of the level that it built last, and a random or captured build would write into that.
        LevelBuilder builder = LevelBuilderManager.Instance.Builder;
        // This must follow the preview, which would otherwise put the level's shared noise back in
        // place of the copy.
        builder.NoiseConfig = NoiseConfig.Create(builder.NoiseConfig);
    }

    /// <returns>What the call logged, returned and changed.</returns>
    private static List<string> perform(ActionCall i_Call, object? i_Holder, Scene i_Scene)
    {
        LevelBuilder builder = LevelBuilderManager.Instance.Builder;
        // Describes the holder, the scene and the builder as lines of text. Text taken before the
        // call cannot change with the objects, so the two states can be compared afterwards.
        List<string> observe() =>
        [
            .. FieldNotes.Of(i_Holder),
            $"the scene holds {i_Scene.Objects.Count()} objects and {i_Scene.Objects.Sum(holder => holder.Components.Count)} components",
            $"the level builder holds {builder.GetSections().Count} sections and {builder.Scene.Objects.Count()} objects",
        ];

        List<string> before = observe();
        List<string> outcome = [];
        // A named function, so that the same handler can be taken off the log again after the
        // call.
        void note(LogEntry i_Entry) => outcome.Add(i_Entry.Text);
        Log.Written += note;
        using (i_Scene.Enter())
        {
            object? result = i_Call.Invoke(i_Holder);
            // A void action has nothing to report here, while a null from any other action is
            // still printed as its result.
            if (i_Call.Method.ReturnType != typeof(void))
            {
                outcome.Add($"returned {FieldNotes.Describe(result)}");
            }
        }

        Log.Written -= note;
        // Except keeps the lines that were not there before. If a call adds one object to a scene
        // of 12, the line with 13 is printed, and the builder's unchanged line drops out.
        return [.. outcome, .. observe().Except(before)];
    }
}
