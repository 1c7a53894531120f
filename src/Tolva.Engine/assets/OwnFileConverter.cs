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
            return (T)load(pathAt(io_Reader), typeof(T));
        }

        if (io_Reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("it must be a list of files' paths in square brackets");
        }

        List<object> records = [];
        while (io_Reader.Read() && io_Reader.TokenType != JsonTokenType.EndArray)
        {
            records.Add(load(pathAt(io_Reader), m_ItemType));
        }

        var list = Array.CreateInstance(m_ItemType, records.Count);
        records.ToArray().CopyTo(list, 0);
        return (T)(typeof(T).IsArray ? list : Activator.CreateInstance(typeof(T), list)!);
    }

    private static string pathAt(Utf8JsonReader i_Reader) => i_Reader.TokenType == JsonTokenType.String
        ? i_Reader.GetString()!
        : throw new JsonException("it must be a file's path in quotes, from the top of the content folder");

    /// <summary>A missing file, or one of another kind, is the fault of the one that names it; a malformed one, its own.</summary>
    private static object load(string i_File, Type i_Type)
    {
        if (!Content.StaysInside(i_File))
        {
            throw new JsonException($"it names '{i_File}', which is not a path inside the content folder");
        }

        if (!File.Exists(Content.PathOf(i_File)))
        {
            bool isFolder = Directory.Exists(Content.PathOf(i_File));
            throw new JsonException($"it names the file '{i_File}', {(isFolder ? "but that is a folder" : "which is missing")}");
        }

        // A file that holds itself, at any depth, would be read for ever.
        s_Reading ??= [];
        if (!s_Reading.Add(i_File))
        {
            throw new JsonException($"it names the file '{i_File}', which is being read already and so holds itself");
        }

        try
        {
            return Content.Load(i_File, i_Type);
        }
        catch (ContentException) when (strangeKeyOf(i_File, i_Type) is { } key)
        {
            throw new JsonException(
                $"it names the file '{i_File}', which holds other settings: none of its keys, such as '{key}', belongs here");
        }
        finally
        {
            s_Reading.Remove(i_File);
        }
    }

    /// <summary>
    /// A key of a file that could not be read, when the file holds other settings: more than one key, and none of those of
    /// the record. One misspelt key is the file's own fault.
    /// </summary>
    private static string? strangeKeyOf(string i_File, Type i_Type)
    {
        HashSet<string> keys = [.. ContentJson.StoredFields(i_Type).Select(ContentJson.KeyOf)];
        try
        {
            using var file = JsonDocument.Parse(Content.ReadBytes(i_File));
            string[] its = file.RootElement.ValueKind == JsonValueKind.Object
                ? [.. file.RootElement.EnumerateObject().Select(member => member.Name)]
                : [];
            return its.Length > 1 && !its.Any(keys.Contains) ? its[0] : null;
        }
        catch (JsonException)
        {
            return null;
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
