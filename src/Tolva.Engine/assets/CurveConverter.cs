/*
 * Turns a curve into a list of keys and back, with a NumbersConverter doing the work for each key.
 * Read and Write here handle only the outer list and the order of the keys.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>Stores a curve as its keys: [time, value] where level, [time, value, slope], or [time, value, in, out].</summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    /// <summary>
    /// For three numbers n[^1] is n[2], so [1, 2, 3] gives both tangents the slope 3; for four it
    /// is n[3], the out tangent.
    /// </summary>
    private readonly NumbersConverter<CurveKey> m_Key = new(
        [2, 3, 4],
        n => n.Length == 2 ? new CurveKey(n[0], n[1]) : new CurveKey(n[0], n[1], n[2], n[^1]),
        key => key.InTangent != key.OutTangent ? [key.Time, key.Value, key.InTangent, key.OutTangent]
            : key.InTangent != 0f ? [key.Time, key.Value, key.InTangent]
            : [key.Time, key.Value]);

    public override Curve Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options)
    {
        if (io_Reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("it must be a list of keys, such as [[0, 0], [10, 2]]");
        }

        var curve = new Curve();
        while (io_Reader.Read() && io_Reader.TokenType != JsonTokenType.EndArray)
        {
            // AddKey returns the index where the key landed, which must be the last: [5, 0] after
            // [10, 2] lands at 0, not 1, and is refused.
            if (curve.AddKey(m_Key.Read(ref io_Reader, typeof(CurveKey), i_Options)) != curve.Keys.Count - 1)
            {
                throw new JsonException("the times of a curve's keys must rise");
            }
        }

        return curve;
    }

    public override void Write(Utf8JsonWriter i_Writer, Curve i_Value, JsonSerializerOptions i_Options)
    {
        i_Writer.WriteStartArray();
        foreach (CurveKey key in i_Value.Keys)
        {
            m_Key.Write(i_Writer, key, i_Options);
        }

        i_Writer.WriteEndArray();
    }
}
