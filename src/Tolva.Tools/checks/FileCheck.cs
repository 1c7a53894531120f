using Tolva.Desktop;

namespace Tolva.Tools;

/// <summary>
/// Reads every picture, font and sound that the game may load, with the game's own readers, whether a setting names it or the game
/// finds it by itself. Whatever stands in a file's place is read, so that a folder there is told as such.
/// </summary>
internal static class FileCheck
{
    public static void Run(Problems i_Problems)
    {
        foreach (string name in namesIn("art", ".svg"))
        {
            i_Problems.Attempt(new Place($"art/{name}.svg"), () => PaintedFiles.Read(Sprite.Read(name)));
        }

        foreach (string name in namesIn("fonts", ".ttf"))
        {
            i_Problems.Attempt(new Place($"fonts/{name}.ttf"), () =>
            {
                Font font = Font.Named(name);
                font.Read();
                PaintedFiles.Read(font);
            });
        }

        foreach (string name in namesIn("sounds", ".wav"))
        {
            i_Problems.Attempt(new Place($"sounds/{name}.wav"), () => SoundClip.Named(name).Read());
        }
    }

    /// <returns>The names by which the game asks for them, such as <c>icons/coin</c> for art/icons/coin.svg, in order.</returns>
    private static IEnumerable<string> namesIn(string i_Folder, string i_Extension)
    {
        string top = Content.PathOf(i_Folder);
        return Directory.Exists(top)
            ? Directory.EnumerateFileSystemEntries(top, $"*{i_Extension}", SearchOption.AllDirectories)
                .Select(path => Path.ChangeExtension(Path.GetRelativePath(top, path), null).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
    }
}
