namespace Tolva.Game.Tools;

/// <summary>Lays a preview over its background. All the pictures have premultiplied alpha.</summary>
public sealed class PictureCombiner : Component
{
    /// <param name="i_AlphaTex">Of the picture's size. The picture covers no more than this does.</param>
    /// <param name="i_UseBackAlpha">Without it, the background is opaque.</param>
    public Texture Draw(Texture i_Picture, Texture? i_AlphaTex, Texture? i_BackgroundTex, bool i_UseBackAlpha)
    {
        var pixels = new ByteColor[i_Picture.Pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, i_Picture.Width);
            Vector4 front = Vector4.Min(i_Picture[x, y].ToColor().ToVector(), new Vector4(i_AlphaTex?[x, y].ToColor().A ?? 1f));
            Color back = i_BackgroundTex?[x % i_BackgroundTex.Width, y % i_BackgroundTex.Height].ToColor() ?? Color.Clear;
            pixels[i] = ByteColor.From(Color.FromVector(front + (i_UseBackAlpha ? back : opaque(back)).ToVector() * (1f - front.W)));
        }

        return new Texture(i_Picture.Width, i_Picture.Height, pixels);
    }

    private static Color opaque(Color i_Color) => i_Color.A > 0f ? i_Color.Shaded(1f / i_Color.A).WithAlpha(1f) : Color.Black;
}
