namespace Tolva.Desktop;

/// <summary>A rasterised sprite or glyph on the GPU, with premultiplied alpha.</summary>
/// <param name="Uv">Its place in the texture, from the picture's bottom left corner.</param>
/// <param name="Extent">Its size in pixels, and for a glyph where it lies from the origin.</param>
internal readonly record struct Picture(GpuTexture Texture, Rect Uv, Rect Extent, bool IsOpaque)
{
    /// <summary>The texture coordinates of a point given in fractions of the picture.</summary>
    public Vector2 UvAt(Vector2 i_Fraction) => Uv.Min + Uv.Size * i_Fraction;

    /// <summary>A part of the picture, given in its pixels.</summary>
    public Picture Part(Rect i_Pixels) =>
        this with { Uv = Rect.Between(UvAt(i_Pixels.Min / Extent.Size), UvAt(i_Pixels.Max / Extent.Size)) };
}
