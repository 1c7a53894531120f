using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>Turns the paths in an <see cref="OwnFileAttribute"/> field into the records of those files, and back.</summary>
internal sealed class OwnFileConverter<T> : JsonConverter<T>
{
    [ThreadStatic]
    private static HashSet<string>? s_Reading;

    /// <summary>The type of the records when the field is an array or a list of them.</summary>
    private readonly Type? m_ItemType =
        typeof(T).GetElementType() ?? (typeof(T).IsAssignableTo(typeof(IList)) ? typeof(T).GenericTypeArguments[0] : null);

    public override T Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options)
    {
        if (m_ItemType is null)
        {
            return (T)load(io_Reader.GetString(), typeof(T), "it");
        }

        string[] files = JsonSerializer.Deserialize<string[]>(ref io_Reader, i_Options)!;
        var records = Array.CreateInstance(m_ItemType, files.Length);
        for (int i = 0; i < files.Length; i++)
        {
            records.SetValue(load(files[i], m_ItemType, $"item [{i}]"), i);
        }

        return (T)(typeof(T).IsArray ? records : Activator.CreateInstance(typeof(T), records)!);
    }

    /// <summary>A missing file is the fault of the one that names it; a malformed one, its own.</summary>
    private static object load(string? i_File, Type i_Type, string i_Naming)
    {
        if (i_File is null)
        {
            throw new JsonException("Expected a file's path.");
        }

        if (!Content.Exists(i_File))
        {
            throw new JsonException($"{i_Naming} names the file '{i_File}', which is missing");
        }

        // A file that holds itself, at any depth, would be read for ever.
        s_Reading ??= [];
        if (!s_Reading.Add(i_File))
        {
            throw new JsonException($"{i_Naming} names the file '{i_File}', which is being read already and so holds itself");
        }

        try
        {
            return Content.Load(i_File, i_Type);
        }
        finally
        {
            s_Reading.Remove(i_File);
        }
    }

    public override void Write(Utf8JsonWriter i_Writer, T i_Value, JsonSerializerOptions i_Options)
    {
        if (m_ItemType is null)
        {
            i_Writer.WriteStringValue(Content.FileOf(i_Value!));
        }
        else
        {
            JsonSerializer.Serialize(i_Writer, ((IList)i_Value!).Cast<object>().Select(Content.FileOf), i_Options);
        }
    }
}
