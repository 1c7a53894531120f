/*
 * Checks one level, and only if nothing is wrong saves it again and prints its figures. Run loads
 * the content, finds the level and gathers its problems, any of which ends the run before the file
 * is touched. The figures come from figuresOf, which yields its lines lazily and so works them out
 * after the save.
 */
using System.CommandLine;
using System.Globalization;
using Tolva.Game;
using Tolva.Game.Levels;

namespace Tolva.Tools;

internal sealed class BuildLevel : Verb
{
    private readonly Argument<string> m_Name = new("name") { Description = "The level's name, file or number." };

    public BuildLevel()
        : base("level", "Check and build a level, print its figures, and rewrite its file in normal form.") => Add(m_Name);

    protected override void Run(ToolRun i_Run)
    {
        i_Run.StartLoop();
        RavineRally.LoadContent();
        LevelData level = LevelList.Find(i_Run.Get(m_Name));
        var problems = new Problems();
        LevelCheck.Run(problems, level, Place.Of(level));
        problems.RefuseIfAny();
        // Errors that were logged without becoming a problem also stop the run here, ahead of the
        // save.
        i_Run.RefuseIfErrorLogged();

        level.updateConfig();
        Content.Save(level);
        foreach (FormattableString line in figuresOf(level))
        {
            // The lines stay unformatted until here, so that decimals have a point whatever the
            // machine's language.
            Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static IEnumerable<FormattableString> figuresOf(LevelData i_Level)
    {
        TSection[] sections = i_Level.GetSections();
        NoiseConfig noise = i_Level.GetNoiseConfig();
        float[] cans = [.. sections.SelectMany(section => section.Fuels.Select(can => section.PositionOf(can, noise).X)).Order()];
        // The start and the finish count as stops. Cans at 120 and 300 on a 500 m level leave gaps
        // of 120, 180 and 200, so 200 is printed; without cans it is the whole distance. The gaps
        // rely on the cans being sorted.
        float[] stops = [0f, .. cans, i_Level.GetDistance()];
        yield return $"level {i_Level.Index + 1}: {i_Level.LevelName} ({Content.FileOf(i_Level)}), {i_Level.GetWorld()}, {i_Level.Theme}";
        yield return $"length: {i_Level.LevelDistance} m";
        yield return $"coins: {sections.Sum(section => section.Coins.Length)}, worth {i_Level.TotalCoinAmount}";
        yield return $"fuel cans: {cans.Length}, at most {stops.Zip(stops[1..], (from, to) => to - from).Max():0} m on one tank";
        yield return $"props: {sections.Sum(section => section.Props.Length)}";
        foreach ((int index, TSection section) in sections.Index())
        {
            (Vector3 from, Vector3 to) = (section.StartPos, section.EndPos);
            yield return $"{index,3} {section.Type,-11} x {from.X,7:0.0} to {to.X,7:0.0}, y {from.Y,6:0.0} to {to.Y,6:0.0}";
        }
    }
}
