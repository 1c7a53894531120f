namespace Tolva.Engine;

/// <summary>
/// Where a path really ends once every symbolic link on its way is followed: the folder's own, those of the folders between and
/// the file's. A folder can then hold nothing that leads out of it, whatever its names say.
/// </summary>
public static class RealPath
{
    /// <summary>As many as the system itself follows before it gives up on a path.</summary>
    private const int MaxLinks = 40;

    /// <summary>The full path with its links followed. What does not exist, or cannot be looked at, is kept as written.</summary>
    public static string Of(string i_Path)
    {
        // Not made full by the system's rule, which drops a folder before ".." even when that folder is a link.
        string full = Path.IsPathRooted(i_Path) ? i_Path : Path.Join(Environment.CurrentDirectory, i_Path);
        string root = Path.GetPathRoot(full)!;
        var ahead = new LinkedList<string>(partsOf(full[root.Length..]));
        string reached = root;
        for (int links = 0; ahead.First is { } next; ahead.RemoveFirst())
        {
            string part = next.Value;
            if (part == "..")
            {
                reached = Path.GetDirectoryName(reached) ?? root;
                continue;
            }

            string step = Path.Join(reached, part);
            string? target = links < MaxLinks ? linkTargetOf(step) : null;
            if (target is null)
            {
                reached = step;
                continue;
            }

            // A target is read from the folder that holds the link, and may be a link itself.
            links++;
            if (Path.IsPathRooted(target))
            {
                reached = Path.GetPathRoot(target)!;
                target = target[reached.Length..];
            }

            foreach (string inner in partsOf(target).Reverse())
            {
                ahead.AddAfter(ahead.First, inner);
            }
        }

        return reached;
    }

    /// <summary>Whether a path, its links followed, ends in a folder or in the folder itself.</summary>
    public static bool IsInside(string i_Folder, string i_Path) => isWithin(Of(i_Folder), Of(i_Path));

    /// <summary>The first symbolic link on the way from a folder down a path in it whose end lies outside the folder.</summary>
    /// <returns>The link's path, as the folder's path and the parts of the name up to it; null when the path stays inside.</returns>
    public static string? LinkOutOf(string i_Folder, string i_Name)
    {
        string folder = Of(i_Folder);
        if (isWithin(folder, Of(Path.Join(i_Folder, i_Name))))
        {
            return null;
        }

        string step = i_Folder;
        foreach (string part in partsOf(i_Name))
        {
            step = Path.Join(step, part);
            if (linkTargetOf(step) is not null && !isWithin(folder, Of(step)))
            {
                return step;
            }
        }

        // Only a name that climbs out with "..", which the callers refuse by its spelling.
        return Path.Join(i_Folder, i_Name);
    }

    /// <summary>The symbolic links under a folder that lead out of it, wherever they stand, without following any.</summary>
    public static IEnumerable<string> LinksOutOf(string i_Folder)
    {
        string folder = Of(i_Folder);
        var options = new EnumerationOptions { AttributesToSkip = 0, IgnoreInaccessible = true };
        var waiting = new Stack<string>([i_Folder]);
        while (waiting.TryPop(out string? current))
        {
            foreach (string entry in Directory.EnumerateFileSystemEntries(current, "*", options).Order(StringComparer.Ordinal))
            {
                if (linkTargetOf(entry) is not null)
                {
                    // One that stays inside leads to what is listed anyway.
                    if (!isWithin(folder, Of(entry)))
                    {
                        yield return entry;
                    }
                }
                else if (Directory.Exists(entry))
                {
                    waiting.Push(entry);
                }
            }
        }
    }

    private static string[] partsOf(string i_Path) =>
        i_Path.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries)
            .Where(part => part != ".").ToArray();

    private static bool isWithin(string i_Folder, string i_Path) =>
        i_Path == i_Folder || i_Path.StartsWith(Path.EndsInDirectorySeparator(i_Folder) ? i_Folder : i_Folder + Path.DirectorySeparatorChar,
            OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    private static string? linkTargetOf(string i_Path)
    {
        try
        {
            return new FileInfo(i_Path).LinkTarget;
        }
        catch (Exception unreadable) when (SafeFile.IsFileError(unreadable))
        {
            return null;
        }
    }
}
