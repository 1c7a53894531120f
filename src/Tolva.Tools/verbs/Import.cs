/*
 * Turns a captured level from a file into a new level. Fill reads the captures, hands them to the
 * game's configuration, picks one, has the builder convert it and returns the name to use.
 */
using System.CommandLine;
using Tolva.Desktop;
using Tolva.Game.Levels;

namespace Tolva.Tools;

internal sealed class Import : NewLevelVerb
{
    private readonly Argument<string> m_File = new("file") { Description = "A file of captured levels, such as captures/sample.json." };
    private readonly Option<string> m_Capture = new("--capture") { Description = "Which level of the file to take; by default the first." };

    public Import()
        : base("import", "Append a captured level, under its own name unless given another, and print its number.")
    {
        Add(m_File);
        Add(m_Capture);
    }

    protected override string Fill(LevelBuilderManager i_Builder, ToolRun i_Run)
    {
        string file = i_Run.Get(m_File);
        var captures = (LevelCopyData)ContentFiles.Read(file, typeof(LevelCopyData));
        GameConfig.Instance.GamePlay.Worlds.m_LevelCopy = captures;
        // Null when no capture is named and the file has none; the lookup below then ends in the
        // refusal.
        i_Builder.m_CopyLevel = i_Run.Get(m_Capture) ?? i_Builder.LevelCopyNames.FirstOrDefault();
        // A capture without sections is refused just like one that is not found.
        if (captures.Levels.Find(level => level.LevelName == i_Builder.m_CopyLevel) is not { Sections.Count: > 0 } captured)
        {
            throw new RefusalException($"{file}: there is no captured level '{i_Builder.m_CopyLevel}' with sections.");
        }

        // The conversion complains of each kind that it replaces, and goes on.
        i_Run.Tolerate(i_Builder.BuildFromCopy);
        // A level that comes out of the conversion without a checkpoint gets one as its last
        // section; one that has any is left as it is.
        if (!i_Builder.GetSections().OfType<CheckpointSection>().Any())
        {
            i_Builder.PreviewFragment([.. i_Builder.GetSections(), new CheckpointSection()]);
        }

        return i_Run.Get(LevelName) ?? captured.LevelName;
    }
}
