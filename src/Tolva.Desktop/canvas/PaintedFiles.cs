namespace Tolva.Desktop;

/// <summary>
/// Reads pictures and fonts as the canvas painter does, for a check of the content: what these refuse, the game would draw as
/// nothing.
/// </summary>
public static class PaintedFiles
{
    /// <summary>The pixels on a side at which a drawing is tried: enough for a thin line, and cheap for many drawings.</summary>
    private const int TrialSize = 64;

    /// <exception cref="ContentException">The drawing cannot be read, or shows nothing.</exception>
    public static void Read(Sprite i_Sprite)
    {
        using var drawing = new VectorDrawing(i_Sprite);
        if (!drawing.ShowsAt(TrialSize))
        {
            throw new ContentException(Content.PathOf(i_Sprite.File), "the drawing shows nothing");
        }
    }

    /// <exception cref="ContentException">The glyphs cannot be drawn from the font.</exception>
    public static void Read(Font i_Font) => GlyphPictures.OpenFace(i_Font).Dispose();
}
