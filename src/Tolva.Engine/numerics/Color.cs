using System.Globalization;

namespace Tolva.Engine;

/// <summary>An sRGB colour with straight alpha. Channels are usually 0..1, but are not clamped.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => default;

    public static Color operator *(Color i_First, Color i_Second) => FromVector(i_First.ToVector() * i_Second.ToVector());

    /// <summary>An opaque colour from a literal such as 0xFF8800.</summary>
    public static Color Hex(uint i_Rgb) => FromBytes((byte)(i_Rgb >> 16), (byte)(i_Rgb >> 8), (byte)i_Rgb);

    public static Color FromBytes(byte i_R, byte i_G, byte i_B, byte i_A = byte.MaxValue) =>
        FromVector(new Vector4(i_R, i_G, i_B, i_A) / byte.MaxValue);

    public static Color FromVector(Vector4 i_Channels) => new(i_Channels.X, i_Channels.Y, i_Channels.Z, i_Channels.W);

    /// <summary>Interpolates without clamping the fraction.</summary>
    public static Color Lerp(Color i_From, Color i_To, float i_Fraction) =>
        FromVector(Vector4.Lerp(i_From.ToVector(), i_To.ToVector(), i_Fraction));

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> i_Text, out Color o_Color)
    {
        ReadOnlySpan<char> digits = i_Text.StartsWith('#') ? i_Text[1..] : i_Text;
        o_Color = Clear;
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        o_Color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / (float)byte.MaxValue);
        return true;
    }

    public static byte ToByte(float i_Channel) => (byte)MathF.Round(Maths.Clamp01(i_Channel) * byte.MaxValue);

    public Color WithAlpha(float i_Alpha) => this with { A = i_Alpha };

    /// <summary>Darker for a factor below 1 and brighter above it, at the same alpha.</summary>
    public Color Shaded(float i_Factor) => new(R * i_Factor, G * i_Factor, B * i_Factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>RRGGBB, in upper case.</summary>
    public string ToHex() => Convert.ToHexString([ToByte(R), ToByte(G), ToByte(B)]);
}
