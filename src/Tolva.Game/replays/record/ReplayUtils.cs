namespace Tolva.Game.Replays;

/// <summary>Where the files of a recorded run lie. A key that is not a plain file name is an <see cref="ArgumentException"/>.</summary>
public static class ReplayUtils
{
    public const string RESOURCES_REPLY = Folder + "/";

    private const string Folder = "Replays";
    private const string EntryExtension = ".json";

    public static string REPLAY_SAVE_FOLDER => Content.PathOf(Folder);

    /// <summary>Whether a key makes a file name on every system, and leads nowhere else.</summary>
    public static bool IsValidKey(string? i_Key) =>
        i_Key is [not '.', ..] && i_Key.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_' or '.' or ' ');

    /// <summary>The record's name in the content folder, without its extension.</summary>
    public static string GetLoadPath(string i_Key) => $"{stemOf(i_Key)}_Replay";

    /// <summary>The record's file in the content folder.</summary>
    public static string GetRecordFile(string i_Key) => $"{GetLoadPath(i_Key)}.bytes";

    /// <summary>The full path of the record, in a folder that exists.</summary>
    public static string GetSaveFilePath(string i_Key) =>
        Path.Combine(Directory.CreateDirectory(REPLAY_SAVE_FOLDER).FullName, Path.GetFileName(GetRecordFile(i_Key)));

    /// <summary>The content file of the run's entry in the catalogue.</summary>
    public static string GetEntryFile(string i_Key) => stemOf(i_Key) + EntryExtension;

    /// <summary>The content files of all entries, in the order of their names.</summary>
    public static IEnumerable<string> GetEntryFiles() => Content.FilesIn(Folder, EntryExtension);

    private static string stemOf(string i_Key) =>
        IsValidKey(i_Key) ? RESOURCES_REPLY + i_Key : throw new ArgumentException($"'{i_Key}' is not a plain file name.");
}
