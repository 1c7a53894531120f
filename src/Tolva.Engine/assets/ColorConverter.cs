/*
 * Accepts and produces a colour in two forms: a text, handled here, and a list of channels, left
 * to the base class and the functions given to its constructor. Read chooses by the token it
 * stands on, Write by whether the text parses back to an equal colour.
 */
using System.Text.Json;

namespace Tolva.Engine;

/// <summary>Stores a colour as "#RRGGBB" or "#RRGGBBAA" where that loses nothing, and otherwise as its channels.</summary>
internal sealed class ColorConverter() : NumbersConverter<Color>(
    [3, 4], n => new Color(n[0], n[1], n[2], n.Length > 3 ? n[3] : 1f), color => [color.R, color.G, color.B, color.A])
{
    public override Color Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options)
    {
        if (io_Reader.TokenType == JsonTokenType.StartArray)
        {
            return base.Read(ref io_Reader, i_Type, i_Options);
        }

        return io_Reader.TokenType == JsonTokenType.String && Color.TryParse(io_Reader.GetString(), out Color color)
            ? color
            : throw new JsonException("it must be a colour such as \"#FF8800\", or a list of 3 or 4 numbers from 0 to 1");
    }

    public override void Write(Utf8JsonWriter i_Writer, Color i_Value, JsonSerializerOptions i_Options)
    {
        // Alpha joins the text only when it is not exactly 1, whereas the list form carries all
        // four channels.
        string text = $"#{i_Value.ToHex()}{(i_Value.A == 1f ? "" : Convert.ToHexString([Color.ToByte(i_Value.A)]))}";
        if (Color.TryParse(text, out Color parsed) && parsed == i_Value)
        {
            i_Writer.WriteStringValue(text);
        }
        else
        {
            base.Write(i_Writer, i_Value, i_Options);
        }
    }
}
