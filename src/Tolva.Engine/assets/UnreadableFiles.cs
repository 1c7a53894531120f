namespace Tolva.Engine;

/// <summary>
/// The content files that the game could not read at run time, and plays on without: a picture drawn as nothing, a font written in
/// another, a sound not heard. Each is logged once, as an error, however often it is asked for.
/// </summary>
public static class UnreadableFiles
{
    private static readonly PerRun<HashSet<string>> s_Noted = new(() => []);

    /// <param name="i_Instead">What the game does without the file, as a sentence.</param>
    public static void Note(ContentException i_Fault, string i_Instead)
    {
        if (s_Noted.Value.Add(i_Fault.File))
        {
            Log.Error($"{i_Fault.Message}. {i_Instead}");
        }
    }
}
