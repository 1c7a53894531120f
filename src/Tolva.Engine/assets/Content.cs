using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Tolva.Engine;

/// <summary>
/// The content folder of the run. Files are named by their path from its top, with forward slashes, and no name leads out
/// of it. Whatever goes wrong with one is a <see cref="ContentException"/>.
/// </summary>
public static class Content
{
    private const string FolderName = "content";

    private static readonly ConditionalWeakTable<object, string> s_Files = [];

    public static string Folder => GameLoop.Current.Options.ContentFolder;

    /// <summary>The content beside a published program, or that of the checkout in which the program was built.</summary>
    public static string FindShipped()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, FolderName)))
            {
                return Path.Combine(folder.FullName, FolderName);
            }
        }

        return Path.Combine(AppContext.BaseDirectory, FolderName);
    }

    /// <summary>Why a symbolic link in the content folder is refused when its end lies outside, wherever it stands.</summary>
    public const string LeadsOutByLink = "a symbolic link that leads out of the content folder";

    /// <exception cref="ContentException">
    /// The name leads out of the content folder, by its spelling or through a symbolic link; the latter names the link.
    /// </exception>
    public static string PathOf(string i_File)
    {
        if (!StaysInside(i_File))
        {
            throw new ContentException(i_File, "not a path inside the content folder");
        }

        return RealPath.LinkOutOf(Folder, i_File) is { } link
            ? throw new ContentException(Path.Combine(Folder, nameOf(link)), LeadsOutByLink)
            : Path.Combine(Folder, i_File);
    }

    /// <summary>The symbolic links in the content folder whose ends lie outside it, named as in <see cref="PathOf"/>.</summary>
    /// <remarks>A folder's name ends in a slash.</remarks>
    public static IEnumerable<string> LinksOut() => RealPath.LinksOutOf(Folder).Select(nameOf);

    /// <summary>Whether a name, taken as a path from the top of the content folder, leads to a file in it.</summary>
    public static bool StaysInside(string i_File) =>
        !Path.IsPathRooted(i_File) && i_File.Split('/', '\\').All(part => part is not ("" or "..")) && !i_File.Contains('\0');

    /// <summary>Whether anything stands at the name. A folder in a file's place counts, so that reading it tells what is wrong.</summary>
    public static bool Exists(string i_File) => Path.Exists(PathOf(i_File));

    public static byte[] ReadBytes(string i_File)
    {
        string path = PathOf(i_File);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            throw new ContentException(path, readFaultOf(path, failure), failure);
        }
    }

    public static void WriteBytes(string i_File, ReadOnlySpan<byte> i_Bytes)
    {
        string path = PathOf(i_File);
        try
        {
            SafeFile.Replace(path, i_Bytes);
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            throw new ContentException(path, failure.Message, failure);
        }
    }

    /// <summary>Reads a record in the form of <see cref="ContentJson"/>, anew on every call.</summary>
    public static T Load<T>(string i_File)
        where T : class => (T)Load(i_File, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static object Load(string i_File, Type i_Type)
    {
        object record = Parse(ReadBytes(i_File), i_Type, PathOf(i_File));
        s_Files.AddOrUpdate(record, i_File);
        return record;
    }

    /// <summary>Reads a record from UTF-8 text; the file's name is only for the error.</summary>
    public static object Parse(ReadOnlySpan<byte> i_Json, Type i_Type, string i_FileName)
    {
        ReadOnlySpan<byte> mark = Encoding.UTF8.Preamble;
        ReadOnlySpan<byte> json = i_Json.StartsWith(mark) ? i_Json[mark.Length..] : i_Json;
        try
        {
            return JsonSerializer.Deserialize(json, i_Type, ContentJson.Options)
                ?? throw new ContentException(i_FileName, "the file holds no record");
        }
        catch (Exception malformed) when (malformed is JsonException or NotSupportedException)
        {
            throw new ContentException(i_FileName, JsonFault.Describe(malformed, json, i_Type), malformed);
        }
        catch (Exception failure) when (failure is not (ContentException or MissingAssetException or OutOfMemoryException))
        {
            // Thrown by a record itself as it is filled in: the file is still the one at fault, though nothing says where in it.
            throw new ContentException(i_FileName, $"the game cannot use what it holds: {failure.Message}", failure);
        }
    }

    /// <summary>The file that a record was loaded from or last saved to.</summary>
    public static string FileOf(object i_Record) =>
        FindFileOf(i_Record) ?? throw new InvalidOperationException($"This {i_Record.GetType().Name} has no file of its own.");

    /// <summary>Like <see cref="FileOf"/>, but null for a record that is only a part of a file.</summary>
    public static string? FindFileOf(object i_Record) => s_Files.TryGetValue(i_Record, out string? file) ? file : null;

    /// <summary>The files with an extension directly in a folder, in the order of their names.</summary>
    public static IEnumerable<string> FilesIn(string i_Folder, string i_Extension) => Directory.Exists(PathOf(i_Folder))
        ? Directory.GetFiles(PathOf(i_Folder), $"*{i_Extension}")
            .Select(path => $"{i_Folder}/{Path.GetFileName(path)}").Order(StringComparer.Ordinal)
        : [];

    /// <summary>Writes a record to its own file, or to a new one. The files of its <see cref="OwnFileAttribute"/> fields stay.</summary>
    public static void Save(object i_Record, string? i_File = null)
    {
        string file = i_File ?? FileOf(i_Record);
        WriteBytes(file, Encoding.UTF8.GetBytes(ContentJson.Write(i_Record)));
        s_Files.AddOrUpdate(i_Record, file);
    }

    private static string readFaultOf(string i_Path, Exception i_Failure) =>
        Directory.Exists(i_Path) ? "it is a folder, not a file"
        : i_Failure is FileNotFoundException or DirectoryNotFoundException ? "the file is missing"
        : i_Failure is UnauthorizedAccessException ? "the file may not be read"
        : "the file cannot be read";

    private static string nameOf(string i_Path)
    {
        string name = Path.GetRelativePath(Folder, i_Path).Replace(Path.DirectorySeparatorChar, '/');
        return Directory.Exists(i_Path) ? $"{name}/" : name;
    }
}
