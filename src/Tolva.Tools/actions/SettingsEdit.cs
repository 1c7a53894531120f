using Tolva.Desktop;

namespace Tolva.Tools;

/// <summary>Remembers the settings as they are, in order to save those files whose records have changed since.</summary>
internal sealed class SettingsEdit
{
    private readonly List<(object Record, string Text)> m_Files =
    [
        .. from entry in StoredValues.OfSettings()
           where entry.At.Path.Length == 0
           select (entry.Value!, ContentJson.Write(entry.Value!)),
    ];

    private readonly IReadOnlyList<string> m_OldProblems = findProblems();

    /// <returns>The files that were written.</returns>
    /// <exception cref="RefusalException">The changes have brought a problem. Nothing has been written.</exception>
    public List<string> Save()
    {
        if (findProblems().Except(m_OldProblems).FirstOrDefault() is { } problem)
        {
            throw new RefusalException($"Nothing was saved, because it would leave {problem}");
        }

        List<(object Record, string File)> changed =
            [.. from file in m_Files where ContentJson.Write(file.Record) != file.Text select (file.Record, Content.FileOf(file.Record))];
        ContentFiles.SaveAll(changed);
        return changed.ConvertAll(change => change.File);
    }

    private static IReadOnlyList<string> findProblems()
    {
        var problems = new Problems();
        List<(Place At, object? Value)> settings = [.. StoredValues.OfSettings()];
        NumberCheck.Run(problems, settings);
        CatalogueCheck.Run(problems, settings);
        return problems.Lines;
    }
}
