using System.Buffers;
using System.Text.Json;

namespace Tolva.Engine;

/// <summary>The preferences on disk: one flat JSON object, with the version before it kept as a backup.</summary>
internal sealed class PreferenceFile(string i_Folder)
{
    private readonly string m_Path = Path.Combine(i_Folder, "prefs.json");

    private string backupPath => m_Path + ".bak";

    /// <param name="o_IsRestored">Whether the values are the backup's, so that the main file has to be written anew.</param>
    public Dictionary<string, Preference> Load(out bool o_IsRestored)
    {
        o_IsRestored = false;
        Dictionary<string, Preference>? values = read(m_Path);
        if (values is null && (values = read(backupPath)) is not null)
        {
            o_IsRestored = true;
            Log.Warning($"Progress was restored from {backupPath}.");
        }

        return values ?? [];
    }

    public void Save(IEnumerable<KeyValuePair<string, Preference>> i_Values)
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

        SafeFile.Replace(m_Path, bytes.WrittenSpan, backupPath);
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

    private static Dictionary<string, Preference>? read(string i_Path)
    {
        try
        {
            return File.Exists(i_Path) ? parse(i_Path) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || SafeFile.IsFileError(failure))
        {
            Log.Warning($"{i_Path} is damaged and {setAside(i_Path)}: {failure.Message}");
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

    /// <returns>What became of the file, for the log.</returns>
    private static string setAside(string i_Path)
    {
        string aside = i_Path + ".damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{i_Path}.damaged{copy}";
        }

        try
        {
            File.Move(i_Path, aside);
            return $"was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            return "cannot be set aside";
        }
    }
}
