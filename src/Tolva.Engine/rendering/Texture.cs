namespace Tolva.Engine;

/// <summary>A picture in main memory that does not change, in rows from the bottom up.</summary>
[Shared]
public sealed class Texture(int i_Width, int i_Height, ByteColor[] i_Pixels)
{
    public int Width { get; } = i_Width;

    public int Height { get; } = i_Height;

    public ReadOnlySpan<ByteColor> Pixels => i_Pixels;

    public ByteColor this[int i_X, int i_Y] => i_Pixels[i_Y * Width + i_X];
}
