namespace Tolva.Engine;

/// <summary>File writing that a crash or a full disk cannot leave half done.</summary>
public static class SafeFile
{
    /// <summary>Whether an exception is the file system's answer, and not a fault of the program.</summary>
    public static bool IsFileError(Exception i_Exception) => i_Exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a new file beside the old one, flushes it, and renames it into place.</summary>
    /// <param name="i_Backup">Where to keep the old file, if anywhere.</param>
    public static void Replace(string i_Path, ReadOnlySpan<byte> i_Bytes, string? i_Backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(i_Path))!);
        string draft = i_Path + ".new";
        try
        {
            // Never through a link or into a file that shares its bytes with another: a draft is always a new file.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(i_Bytes);
                stream.Flush(flushToDisk: true);
            }

            if (i_Backup is not null && File.Exists(i_Path))
            {
                File.Replace(draft, i_Path, i_Backup);
            }
            else
            {
                File.Move(draft, i_Path, overwrite: true);
            }
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
