namespace Tolva.Engine;

/// <summary>
/// What a vertex looks like. A <see cref="Color"/> or a literal such as 0xFF8800 converts to one. At a
/// <paramref name="Glow"/> of 255 the surface shows its own colour whatever the light, as a lamp or a window at night does.
/// </summary>
public readonly record struct Paint(byte R, byte G, byte B, byte Glow = 0)
{
    public static Paint White => 0xFFFFFF;

    public static implicit operator Paint(int i_Rgb) => new((byte)(i_Rgb >> 16), (byte)(i_Rgb >> 8), (byte)i_Rgb);

    public static implicit operator Paint(Color i_Color) => new(Color.ToByte(i_Color.R), Color.ToByte(i_Color.G), Color.ToByte(i_Color.B));

    /// <summary>Blends colour and glow, with the fraction clamped to 0..1.</summary>
    public static Paint Mix(Paint i_From, Paint i_To, float i_Fraction) =>
        ((Paint)Color.Lerp(i_From.ToColor(), i_To.ToColor(), Maths.Clamp01(i_Fraction)))
        .Glowing(Maths.Mix(i_From.Glow, i_To.Glow, i_Fraction) / byte.MaxValue);

    public Paint Glowing(float i_Amount = 1f) => this with { Glow = Color.ToByte(i_Amount) };

    /// <summary>Darker for a factor below 1 and brighter above it, with the same glow.</summary>
    public Paint Shaded(float i_Factor) => (Paint)ToColor().Shaded(i_Factor) with { Glow = Glow };

    public Color ToColor() => Color.FromBytes(R, G, B);
}
