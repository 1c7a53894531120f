/*
 * Takes one level through its checks in stages: first its numbers, then its settings and the order
 * of its sections, and last a real build. The count of lines in the shared Problems list is the
 * signal between them, as a later stage starts only while the level has added none. A fault in the
 * numbers therefore hides faults in the settings until it is mended.
 */
using Tolva.Game.Levels;

namespace Tolva.Tools;

/// <summary>Finds what is wrong with one level.</summary>
internal static class LevelCheck
{
    /// <returns>Whether the level is sound, and so has been built.</returns>
    public static bool Run(Problems i_Problems, LevelData i_Level, Place i_At)
    {
        // The list may already hold problems of other content, so the level is judged by whether
        // the count grows, not by whether the list is empty.
        int known = i_Problems.Lines.Count;
        NumberCheck.Run(i_Problems, StoredValues.Of(i_At, i_Level));
        if (i_Problems.Lines.Count == known)
        {
            checkSettings(i_Problems, i_Level, i_At);
            checkSections(i_Problems, i_Level, i_At["Sections"]);
        }

        // The build runs only if nothing was added above, and Attempt turns whatever it throws
        // into false.
        return i_Problems.Lines.Count == known && i_Problems.Attempt(i_At, () => build(i_Problems, i_Level));
    }

    /// <summary>A template that the world lacks is the world's fault, and is named in its file.</summary>
    private static void build(Problems i_Problems, LevelData i_Level)
    {
        try
        {
            i_Level.createLevel();
        }
        catch (MissingTemplateException missing)
        {
            Place world = Place.Of(missing.World)[missing.Key];
            i_Problems.Add(world, $"the level '{i_Level.LevelName}' needs {missing.What}, and this world has no template for it");
            // Attempt catches this without adding a line, so the fault is told once and the level
            // still counts as unsound.
            throw new ProblemNotedException();
        }
    }

    private static void checkSettings(Problems i_Problems, LevelData i_Level, Place i_At)
    {
        GameConfig config = GameConfig.Instance;
        bool hasWorld = config.GamePlay.Worlds.GetWorldData(i_Level.GetWorld()) is not null;
        i_Problems.Require(hasWorld, i_At["World"], $"there is no world {i_Level.GetWorld()} in {Content.FileOf(config.GamePlay.Worlds)}");
        bool hasPicture = config.GamePlay.Worlds.GetWorldBG(i_Level.GetWorld(), i_Level.TimeOfDay) is not null;
        i_Problems.Require(
            hasPicture,
            Place.Of(config.GamePlay.Worlds)["BGs"],
            $"the map has no picture of {i_Level.GetWorld()} by {i_Level.TimeOfDay}, for the level '{i_Level.LevelName}'");
        i_Problems.RequireKnown(i_Level.Theme, config.GamePlay.Themes.Themes.Select(theme => theme.Name), i_At["Theme"], "theme");
        // An empty name is let through, since RequireKnown would look it up like any other.
        if (!string.IsNullOrEmpty(i_Level.RequiredLevel))
        {
            IEnumerable<string> levels = config.Levels.LevelDataEditor.Levels.Select(level => level.LevelName);
            i_Problems.RequireKnown(i_Level.RequiredLevel, levels, i_At["RequiredLevel"], "level");
        }

        bool isTimed = i_Level.UnlockMethod == LevelData.eUnlockMethod.Time;
        i_Problems.Require(!isTimed || i_Level.UnlockedTime > 0f, i_At["Time"], $"a level that is unlocked by time needs one above 0");
    }

    private static void checkSections(Problems i_Problems, LevelData i_Level, Place i_At)
    {
        TSection[] sections = i_Level.GetSections();
        // The first Checkpoint counts: with Checkpoints at 1 and 3 of four sections, finish is 1
        // and not 3, so the one at 1 is reported.
        int finish = Array.FindIndex(sections, section => section is CheckpointSection);
        if (finish < 0)
        {
            i_Problems.Add(i_At, $"a level must close with a Checkpoint, its finish line");
            return;
        }

        i_Problems.Require(finish > 0, i_At, $"there is no track before the finish line");
        i_Problems.Require(finish == sections.Length - 1, i_At[finish], $"the race ends at this Checkpoint, but more sections follow");
        new TrackCheck(sections, i_Level.GetNoiseConfig()).CheckItems(i_Problems, i_At);
    }
}
