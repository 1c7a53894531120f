/*
 * Gathers a JSON array into floats and lets the two delegates convert between those and the value.
 * The count must be one of the allowed lengths before the reading delegate runs, so that delegate
 * can tell the forms apart by length alone.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>Stores a small value, such as a vector, as an array of numbers.</summary>
internal class NumbersConverter<T>(int[] i_Lengths, Func<float[], T> i_Read, Func<T, float[]> i_Write) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options)
    {
        List<float> numbers = [];
        // Anything but an array leaves the list empty, so it meets the same length error below
        // unless 0 is an allowed length.
        if (io_Reader.TokenType == JsonTokenType.StartArray)
        {
            while (io_Reader.Read() && io_Reader.TokenType != JsonTokenType.EndArray)
            {
                numbers.Add(FloatConverter.ReadFinite(io_Reader));
            }
        }

        return i_Lengths.Contains(numbers.Count)
            ? i_Read([.. numbers])
            : throw new JsonException($"it must be a list of {string.Join(" or ", i_Lengths)} numbers, such as [1, 2]");
    }

    public override void Write(Utf8JsonWriter i_Writer, T i_Value, JsonSerializerOptions i_Options) =>
        JsonSerializer.Serialize(i_Writer, i_Write(i_Value), i_Options);
}
