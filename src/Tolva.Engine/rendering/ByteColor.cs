namespace Tolva.Engine;

/// <summary>Four bytes of a vertex or a pixel.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static ByteColor From(Color i_Color) =>
        new(Color.ToByte(i_Color.R), Color.ToByte(i_Color.G), Color.ToByte(i_Color.B), Color.ToByte(i_Color.A));

    public Color ToColor() => Color.FromBytes(R, G, B, A);
}
