using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>Reads a number as the game keeps it, and refuses one too large for that, which would become infinite.</summary>
internal sealed class FloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options) => ReadFinite(io_Reader);

    /// <exception cref="JsonException">The value is not a number, or not one that the game can keep.</exception>
    public static float ReadFinite(in Utf8JsonReader i_Reader)
    {
        if (i_Reader.TokenType != JsonTokenType.Number)
        {
            throw new JsonException("it must be a number");
        }

        // Without a message of its own, the library says that the value could not be converted, and the number tells why.
        float number = i_Reader.GetSingle();
        return float.IsFinite(number) ? number : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter i_Writer, float i_Value, JsonSerializerOptions i_Options) => i_Writer.WriteNumberValue(i_Value);
}
