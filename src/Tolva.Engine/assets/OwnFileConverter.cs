using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>Turns the paths in an <see cref="OwnFileAttribute"/> field into the records of those files, and back.</summary>
internal sealed class OwnFileConverter<T> : JsonConverter<T>
{
    /// <summary>The type of the records when the field is an array or a list of them.</summary>
    private readonly Type? m_ItemType =
        typeof(T).GetElementType() ?? (typeof(T).IsAssignableTo(typeof(IList)) ? typeof(T).GenericTypeArguments[0] : null);

    public override T Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options)
    {
        if (m_ItemType is null)
        {
            return (T)Content.Load(io_Reader.GetString()!, typeof(T));
        }

        string[] files = JsonSerializer.Deserialize<string[]>(ref io_Reader, i_Options)!;
        var records = Array.CreateInstance(m_ItemType, files.Length);
        for (int i = 0; i < files.Length; i++)
        {
            records.SetValue(Content.Load(files[i] ?? throw new JsonException("Expected a file's path."), m_ItemType), i);
        }

        return (T)(typeof(T).IsArray ? records : Activator.CreateInstance(typeof(T), records)!);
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
