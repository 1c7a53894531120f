/*
 * Reads an asset from JSON as its bare name and writes it back the same way. Read hands the name
 * to the asset type's own lookup, and turns the failures it recognises into a JsonException, to
 * which the serializer can add the place in the JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Engine;

public sealed class NamedAssetConverter<T> : JsonConverter<T>
    where T : INamedAsset<T>
{
    public override T Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options)
    {
        string name = io_Reader.TokenType == JsonTokenType.String
            ? io_Reader.GetString()!
            : throw new JsonException("it must be a name in quotes");
        try
        {
            return T.Named(name);
        }
        catch (KeyNotFoundException unknown)
        {
            throw new JsonException(unknown.Message, unknown);
        }
        catch (ContentException outside) when (!Content.StaysInside(name))
        {
            // A tab in the name, for example, is reported as U+0009, since printing it would show
            // nothing.
            string reason = name.Any(char.IsControl)
                ? $"holds a control character (U+{(int)name.First(char.IsControl):X4}), which no file's name may"
                : "leads out of the content folder";
            throw new JsonException($"'{name}' {reason}", outside);
        }
    }

    public override void Write(Utf8JsonWriter i_Writer, T i_Value, JsonSerializerOptions i_Options) =>
        i_Writer.WriteStringValue(i_Value.Name);
}
