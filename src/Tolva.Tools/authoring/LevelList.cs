using System.Globalization;
using System.Text.RegularExpressions;
using Tolva.Desktop;
using Tolva.Game.Levels;

namespace Tolva.Tools;

/// <summary>The game's levels, as a designer names them and adds to them.</summary>
internal static partial class LevelList
{
    private const int LongestName = 40;

    private static LevelDataEditor list => GameConfig.Instance.Levels.LevelDataEditor;

    /// <summary>The level with that name, or else with that file or number.</summary>
    /// <exception cref="RefusalException">There is none.</exception>
    public static LevelData Find(string i_Name) => Array.Find(list.Levels, level => level.LevelName == i_Name)
        ?? Array.Find(list.Levels, level => aliasesOf(level).Contains(i_Name, StringComparer.OrdinalIgnoreCase))
        ?? throw new RefusalException($"There is no level '{i_Name}' in {Content.FileOf(GameConfig.Instance.Levels)}.");

    /// <summary>Checks a new level, gives it a file and puts it at the end of the list.</summary>
    /// <exception cref="RefusalException">Its name cannot be used, or it has a problem. Nothing has been written.</exception>
    public static void Append(LevelData i_Level)
    {
        string name = i_Level.LevelName;
        if (name.Length > LongestName || !plainName().IsMatch(name))
        {
            throw new RefusalException($"'{name}' cannot be a level's --name: use up to {LongestName} letters, digits, spaces and -_'&!,.");
        }

        string slug = string.Join('-', word().Matches(name).Select(match => match.Value.ToLowerInvariant()));
        string file = string.Create(CultureInfo.InvariantCulture, $"levels/{list.Levels.Length + 1:00}-{slug}.json");
        if (list.Levels.Any(level => level.LevelName == name) || Content.Exists(file))
        {
            throw new RefusalException($"There is already a level '{name}': give another --name.");
        }

        var problems = new Problems();
        LevelCheck.Run(problems, i_Level, new Place($"level '{name}'"));
        problems.RefuseIfAny();

        list.Levels = [.. list.Levels, i_Level];
        ContentFiles.SaveAll((i_Level, file), (GameConfig.Instance.Levels, Content.FileOf(GameConfig.Instance.Levels)));
    }

    private static string[] aliasesOf(LevelData i_Level) =>
    [
        i_Level.LevelName,
        Content.FileOf(i_Level),
        Path.GetFileNameWithoutExtension(Content.FileOf(i_Level)),
        (i_Level.Index + 1).ToString(CultureInfo.InvariantCulture),
    ];

    [GeneratedRegex(@"\A[\p{L}\p{N}][\p{L}\p{N} \-_'&!,.]*\z")]
    private static partial Regex plainName();

    [GeneratedRegex(@"[\p{L}\p{N}]+")]
    private static partial Regex word();
}
