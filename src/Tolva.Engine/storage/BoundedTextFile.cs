using System.Text;

namespace Tolva.Engine;

/// <summary>
/// A text file that lines are added to. When it is full it becomes NAME.old, in place of the one before, and starts again.
/// </summary>
public sealed class BoundedTextFile(string i_Path, int i_MaxBytes = 1024 * 1024)
{
    public string Path => i_Path;

    /// <summary>Writes through to the system, so that the line survives a crash.</summary>
    /// <returns>False if the file system refused, and the line is lost. The next one is tried afresh.</returns>
    public bool Append(string i_Line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(i_Line + "\n");
        try
        {
            var file = new FileInfo(i_Path);
            if (!RealPath.IsInside(file.DirectoryName!, i_Path))
            {
                // A symbolic link in its place would have lines written wherever it leads.
                return false;
            }

            if (!file.Exists)
            {
                file.Directory!.Create();
            }
            else if (file.Length + bytes.Length > i_MaxBytes)
            {
                File.Move(i_Path, i_Path + ".old", overwrite: true);
            }

            File.AppendAllBytes(i_Path, bytes);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            return false;
        }
    }
}
