namespace Tolva.Engine;

/// <summary>
/// The player's progress and settings: numbers and texts by key. A write is visible at once, and all the writes of a frame
/// reach the disk together. A key that is absent, or holds another type than the one asked for, gives the default.
/// </summary>
public static class Preferences
{
    private static readonly PerRun<PreferenceStore> s_Store = new(() => new PreferenceStore(GameLoop.Current.Options.DataFolder));

    public static bool Has(string i_Key) => s_Store.Value.Find(i_Key) is not null;

    public static int GetInt(string i_Key, int i_Default = 0) => s_Store.Value.Find(i_Key)?.AsInt ?? i_Default;

    public static string GetString(string i_Key, string i_Default = "") => s_Store.Value.Find(i_Key)?.Text ?? i_Default;

    public static void SetInt(string i_Key, int i_Value) => s_Store.Value.Set(i_Key, new Preference(i_Value));

    public static void SetString(string i_Key, string i_Value) => s_Store.Value.Set(i_Key, new Preference(0d, i_Value));

    public static void Delete(string i_Key) => s_Store.Value.Delete(i_Key);

    public static void DeleteAll() => s_Store.Value.DeleteAll();

    /// <summary>
    /// Writes what has been committed, after a write that is under way, and writes nothing after it: the changes that have not been
    /// committed are left out. For a program that must end while its loop is busy: any thread may call it.
    /// </summary>
    internal static void Close() => s_Store.Existing?.Close();

    /// <summary>
    /// Puts the backup's values in the place of a damaged file now, rather than when the game first reads a value: for a program
    /// whose start is long, and may be stopped before then. It needs no loop.
    /// </summary>
    public static void Recover(string i_Folder) => new PreferenceFile(i_Folder).Load(out _);

    internal static void Commit()
    {
        if (s_Store.HasValue)
        {
            s_Store.Value.Commit();
        }
    }
}
