using System.Buffers;
using System.Text.Json;

namespace Tolva.Engine;

/// <summary>The preferences on disk: one flat JSON object, with the version before it kept as a backup.</summary>
internal sealed class PreferenceFile(string i_Folder)
{
    private readonly string m_Path = Path.Combine(i_Folder, "prefs.json");

    /// <summary>Whether the main file in place is a damaged one, which must not become the backup.</summary>
    private bool m_IsMainDamaged;

    private string backupPath => m_Path + ".bak";

    /// <summary>
    /// Reads the values. When only the backup can be read, its values are written as the main file at once, before the damaged
    /// one is given up: a game that ends at any moment after this leaves them in place.
    /// </summary>
    /// <param name="o_IsRestored">Whether the values are the backup's and could not be written, so that they still have to be.</param>
    public Dictionary<string, Preference> Load(out bool o_IsRestored)
    {
        o_IsRestored = false;
        if (read(m_Path, out string? damage) is { } values)
        {
            return values;
        }

        if (read(backupPath, out string? backupDamage) is not { } restored)
        {
            setAside(m_Path, damage, File.Move);
            setAside(backupPath, backupDamage, File.Move);
            return [];
        }

        // Copied and not moved, so that the main file is there until the backup's values take its place.
        setAside(m_Path, damage, File.Copy);
        m_IsMainDamaged = damage is not null;
        try
        {
            Save(restored);
            Log.Warning($"Progress was restored from {backupPath}.");
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            o_IsRestored = true;
            Log.Warning($"Progress was restored from {backupPath}, and will be written when it can be: {failure.Message}");
        }

        return restored;
    }

    public void Save(IEnumerable<KeyValuePair<string, Preference>> i_Values)
    {
        SafeFile.Replace(m_Path, serialise(i_Values), m_IsMainDamaged ? null : backupPath);
        m_IsMainDamaged = false;
    }

    private static ReadOnlySpan<byte> serialise(IEnumerable<KeyValuePair<string, Preference>> i_Values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, Preference value) in i_Values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                write(json, key, value);
            }

            json.WriteEndObject();
        }

        return bytes.WrittenSpan;
    }

    private static void write(Utf8JsonWriter i_Json, string i_Key, Preference i_Value)
    {
        if (i_Value.Text is { } text)
        {
            i_Json.WriteString(i_Key, text);
        }
        else
        {
            i_Json.WriteNumber(i_Key, i_Value.Number);
        }
    }

    /// <param name="o_Damage">Why a file that is there cannot be read, or null.</param>
    private static Dictionary<string, Preference>? read(string i_Path, out string? o_Damage)
    {
        o_Damage = null;
        try
        {
            return File.Exists(i_Path) ? parse(i_Path) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || SafeFile.IsFileError(failure))
        {
            o_Damage = failure.Message;
            return null;
        }
    }

    /// <summary>What is neither a text nor a number is passed over, so that one bad value does not cost the others.</summary>
    private static Dictionary<string, Preference> parse(string i_Path)
    {
        if (!RealPath.IsInside(Path.GetDirectoryName(Path.GetFullPath(i_Path))!, i_Path))
        {
            throw new IOException("it is a symbolic link that leads out of the data folder");
        }

        using FileStream stream = File.OpenRead(i_Path);
        using var document = JsonDocument.Parse(stream);
        var values = new Dictionary<string, Preference>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                values[entry.Name] = new Preference(0d, entry.Value.GetString());
            }
            else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
            {
                values[entry.Name] = new Preference(entry.Value.GetDouble());
            }
        }

        return values;
    }

    /// <summary>Keeps a damaged file under a name of its own, for whoever wants to look into it, and says so in the log.</summary>
    /// <param name="i_Damage">Why the file cannot be read; null for one that is whole or absent, which is left alone.</param>
    private static void setAside(string i_Path, string? i_Damage, Action<string, string> i_Keep)
    {
        if (i_Damage is null)
        {
            return;
        }

        string aside = i_Path + ".damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{i_Path}.damaged{copy}";
        }

        string fate;
        try
        {
            i_Keep(i_Path, aside);
            fate = $"was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            fate = "cannot be set aside";
        }

        Log.Warning($"{i_Path} is damaged and {fate}: {i_Damage}");
    }
}
