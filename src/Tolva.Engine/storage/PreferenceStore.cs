namespace Tolva.Engine;

/// <summary>The preferences in memory. Each <see cref="Commit"/> hands a copy to the background, if anything has changed.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private readonly PreferenceFile m_File;
    private readonly Dictionary<string, Preference> m_Values;
    private readonly BackgroundSaver m_Saver = new();
    private bool m_HasChanged;
    private bool m_IsFailing;

    public PreferenceStore(string i_Folder)
    {
        m_File = new PreferenceFile(i_Folder);
        m_Values = m_File.Load(out bool isRestored);

        // Handed over now, so that a stop that comes before the first frame has ended writes it too.
        if (isRestored)
        {
            requestSave([.. m_Values]);
        }
    }

    public Preference? Find(string i_Key) => m_Values.TryGetValue(i_Key, out Preference value) ? value : null;

    public void Set(string i_Key, Preference i_Value)
    {
        if (Find(i_Key) != i_Value)
        {
            m_Values[i_Key] = i_Value;
            m_HasChanged = true;
        }
    }

    public void Delete(string i_Key) => m_HasChanged |= m_Values.Remove(i_Key);

    public void DeleteAll()
    {
        m_HasChanged |= m_Values.Count > 0;
        m_Values.Clear();
    }

    public void Commit()
    {
        if (m_HasChanged)
        {
            m_HasChanged = false;
            requestSave([.. m_Values]);
        }

        reportTrouble();
    }

    /// <inheritdoc cref="Preferences.Close"/>
    public void Close() => m_Saver.Close();

    public void Dispose()
    {
        Commit();
        m_Saver.Dispose();
        reportTrouble();
    }

    private void requestSave(KeyValuePair<string, Preference>[] i_Snapshot) => m_Saver.Request(() => m_File.Save(i_Snapshot));

    // From here and not from the saver's thread, because the log belongs to the main thread.
    private void reportTrouble()
    {
        Exception? failure = m_Saver.Failure;
        if (failure is not null && !m_IsFailing)
        {
            Log.Error($"Progress cannot be saved for now: {failure.Message}");
        }
        else if (failure is null && m_IsFailing)
        {
            Log.Message("Progress is being saved again.");
        }

        m_IsFailing = failure is not null;
    }
}
