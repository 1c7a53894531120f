using Tolva.Desktop;

namespace Tolva.Tools;

/// <summary>Reads the files that a designer names, and writes a verb's changes.</summary>
internal static class ContentFiles
{
    /// <summary>Reads a record from a path of the designer's own, or else from one in the content folder, and checks its numbers.</summary>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    /// <exception cref="RefusalException">A number is out of range.</exception>
    public static object Read(string i_Path, Type i_Type)
    {
        byte[] text = File.Exists(i_Path) ? File.ReadAllBytes(i_Path)
            : File.Exists(Path.Combine(Content.Folder, i_Path)) ? Content.ReadBytes(i_Path)
            : throw new ContentException(i_Path, "the file is missing");
        object record = Content.Parse(text, i_Type, i_Path);
        var problems = new Problems();
        NumberCheck.Run(problems, StoredValues.Of(new Place(i_Path), record));
        problems.RefuseIfAny();
        return record;
    }

    /// <summary>Saves records in order. If one cannot be written, the files of those before it are put back as they were.</summary>
    public static void SaveAll(params IEnumerable<(object Record, string File)> i_Changes)
    {
        Stack<(string File, byte[]? Bytes)> replaced = [];
        try
        {
            foreach ((object record, string file) in i_Changes)
            {
                byte[]? bytes = BytesOf(file);
                Content.Save(record, file);
                replaced.Push((file, bytes));
            }
        }
        catch
        {
            replaced.ToList().ForEach(old => Restore(old.File, old.Bytes));
            throw;
        }
    }

    /// <returns>What a file of the content folder holds, to be given to <see cref="Restore"/>; null if there is no such file.</returns>
    public static byte[]? BytesOf(string i_File) => Content.Exists(i_File) ? Content.ReadBytes(i_File) : null;

    /// <summary>Puts a file back as <see cref="BytesOf"/> found it: removed if it was not there, else rewritten if it differs.</summary>
    public static void Restore(string i_File, byte[]? i_Bytes)
    {
        if (i_Bytes is null)
        {
            if (Content.Exists(i_File))
            {
                File.Delete(Content.PathOf(i_File));
            }
        }
        else if (BytesOf(i_File) is not { } now || !now.AsSpan().SequenceEqual(i_Bytes))
        {
            Content.WriteBytes(i_File, i_Bytes);
        }
    }
}
