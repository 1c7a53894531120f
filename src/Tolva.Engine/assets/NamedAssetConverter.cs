using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Engine;

public sealed class NamedAssetConverter<T> : JsonConverter<T>
    where T : INamedAsset<T>
{
    public override T Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options)
    {
        try
        {
            return T.Named(io_Reader.GetString()!);
        }
        catch (KeyNotFoundException unknown)
        {
            throw new JsonException(unknown.Message, unknown);
        }
    }

    public override void Write(Utf8JsonWriter i_Writer, T i_Value, JsonSerializerOptions i_Options) =>
        i_Writer.WriteStringValue(i_Value.Name);
}
