using System.CommandLine;
using Tolva.Game;
using Tolva.Game.Levels;
using Tolva.Game.Replays;

namespace Tolva.Tools;

internal sealed class Check : Verb
{
    private readonly Option<bool> m_Deep = new("--deep")
    {
        Description = "Also play every level to its finish, drive every vehicle at every upgrade through the first, and open every screen.",
    };

    public Check()
        : base("check", "Validate the content, and print the file, place and reason of each problem.") => Add(m_Deep);

    protected override void Run(ToolRun i_Run)
    {
        i_Run.StartLoop();

        // Each round relies on what the one before has found sound. A fault that names no file is put on the file from which
        // the game's settings are read.
        var problems = new Problems();
        var root = new Place(GameConfig.File);
        List<(Place At, object? Value)> settings = [];
        OutsideLinkCheck.Run(problems);
        problems.Attempt(root, () =>
        {
            RavineRally.LoadContent();
            settings.AddRange(StoredValues.OfSettings());
        });
        NumberCheck.Run(problems, settings);
        problems.RefuseIfAny();

        CatalogueCheck.Run(problems, settings);
        TemplateCheck.Run(problems, settings, buildTemplates(problems));
        LinkCheck.Run(problems, settings);
        LevelData[] levels = GameConfig.Instance.Levels.LevelDataEditor.Levels;
        RunCheck.Run(problems, [.. levels.Where(level => LevelCheck.Run(problems, level, Place.Of(level)))]);

        // Pictures, fonts and sounds are read last, because the drawings' reader leaves the checks that follow it slower.
        FileCheck.Run(problems);
        problems.RefuseIfAny();

        (int templates, int runs) = (TemplateLibrary.All.Count, ReplayUtils.GetEntryFiles().Count());
        problems.Attempt(root, () => Playthrough.Boot(i_Run.StartLoop()), "the main scene");
        problems.RefuseIfAny();
        i_Run.RefuseIfErrorLogged();
        if (i_Run.Get(m_Deep))
        {
            DeepCheck.Run(problems);
            problems.RefuseIfAny();
        }

        string played = i_Run.Get(m_Deep) ? ", all played," : ",";
        Console.WriteLine($"No problem in {levels.Length} levels{played} {runs} recorded runs and {templates} templates.");
    }

    /// <returns>The templates that could be built.</returns>
    private static HashSet<Template> buildTemplates(Problems i_Problems)
    {
        HashSet<Template> built = [];
        foreach (Template template in TemplateLibrary.All)
        {
            if (i_Problems.Attempt(new Place($"template '{template.Name}'"), () => _ = template.Root))
            {
                built.Add(template);
            }
        }

        return built;
    }
}
