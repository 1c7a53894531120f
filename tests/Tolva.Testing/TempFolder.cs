using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Tolva.Testing;

/// <summary>An empty folder that is deleted with all it holds.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tolva-").FullName;

    /// <summary>A copy of the shipped content, for a test that changes it.</summary>
    public static TempFolder WithShippedContent()
    {
        var folder = new TempFolder();
        string shipped = Content.FindShipped();
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, folder.prepare(System.IO.Path.GetRelativePath(shipped, file)));
        }

        return folder;
    }

    /// <summary>
    /// Like <see cref="WithShippedContent"/>, but each file is a hard link to the shipped one where the file system allows,
    /// until it is written: a cheap copy for a run that changes a file or two. A symbolic link would lead out of the folder,
    /// which the game refuses.
    /// </summary>
    public static TempFolder LinkedToShippedContent()
    {
        var folder = new TempFolder();
        string shipped = Content.FindShipped();
        bool canLink = true;
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = folder.prepare(System.IO.Path.GetRelativePath(shipped, file));
            canLink = canLink && hardLink(file, copy);
            if (!canLink)
            {
                File.Copy(file, copy);
            }
        }

        return folder;
    }

    public string PathOf(string i_File) => System.IO.Path.Combine(Path, i_File);

    public string Read(string i_File) => File.ReadAllText(PathOf(i_File));

    public void Write(string i_File, string i_Text) => File.WriteAllText(prepare(i_File), i_Text);

    /// <summary>Every file with a hash of its bytes, to tell whether anything has changed.</summary>
    public Dictionary<string, string> Fingerprint() => Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories).ToDictionary(
        file => System.IO.Path.GetRelativePath(Path, file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private string prepare(string i_File)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(PathOf(i_File))!);

        // Writing into a link, hard or symbolic, would change the shipped file too; a new file shares nothing.
        File.Delete(PathOf(i_File));
        return PathOf(i_File);
    }

    /// <returns>False where there are no hard links: another system, or another file system.</returns>
    private static bool hardLink(string i_Existing, string i_New)
    {
        try
        {
            return link(i_Existing, i_New) == 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string i_Existing, string i_New);
}
