using System.CommandLine;
using Tolva.Game;
using Tolva.Game.Levels;
using Tolva.Game.Replays;

namespace Tolva.Tools;

internal sealed class Check : Verb
{
    private readonly Option<bool> m_Deep = new("--deep")
    {
        Description = "Also play every level to its finish, start every vehicle in every world, and open every screen.",
    };

    public Check()
        : base("check", "Validate the content, and print the file, place and reason of each problem.") => Add(m_Deep);

    protected override void Run(ToolRun i_Run)
    {
        i_Run.StartLoop();

        // Each round relies on what the one before has found sound.
        var problems = new Problems();
        List<(Place At, object? Value)> settings = [];
        OutsideLinkCheck.Run(problems);
        problems.Attempt(new Place("settings"), () =>
        {
            RavineRally.LoadContent();
            settings.AddRange(StoredValues.OfSettings());
        });
        NumberCheck.Run(problems, settings);
        problems.RefuseIfAny();

        CatalogueCheck.Run(problems, settings);
        TemplateCheck.Run(problems, settings, checkAssets(problems));
        LinkCheck.Run(problems, settings);
        LevelData[] levels = GameConfig.Instance.Levels.LevelDataEditor.Levels;
        RunCheck.Run(problems, [.. levels.Where(level => LevelCheck.Run(problems, level, Place.Of(level)))]);
        problems.RefuseIfAny();

        (int templates, int runs) = (TemplateLibrary.All.Count, ReplayUtils.GetEntryFiles().Count());
        problems.Attempt(new Place("the main scene"), () => Playthrough.Boot(i_Run.StartLoop()));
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
    private static HashSet<Template> checkAssets(Problems i_Problems)
    {
        HashSet<Template> built = [];
        foreach (Template template in TemplateLibrary.All)
        {
            if (i_Problems.Attempt(new Place($"template '{template.Name}'"), () => _ = template.Root))
            {
                built.Add(template);
            }
        }

        foreach (string file in Content.FilesIn("sounds", ".wav"))
        {
            i_Problems.Attempt(new Place(file), () => _ = SoundClip.Named(Path.GetFileNameWithoutExtension(file)).Wave);
        }

        return built;
    }
}
