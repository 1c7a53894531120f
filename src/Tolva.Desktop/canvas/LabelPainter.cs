namespace Tolva.Desktop;

/// <summary>Turns a <see cref="Label"/> into triangles: all shadows, then all outlines, then the letters.</summary>
internal sealed class LabelPainter(TriangleBatch i_Batch, GlyphPictures i_Glyphs)
{
    public void Paint(in CanvasItem i_Item, Label i_Label)
    {
        TextLayout layout = i_Label.Layout;
        float density = i_Item.CanvasScale * Math.Max(i_Label.RestingScale.X, i_Label.RestingScale.Y);
        var origin = new Vector2(i_Label.TextBounds.X, i_Label.TextBounds.Max.Y);
        Brush brush = Brush.ForPixels(i_Item, origin, new Vector2(density), Color.White.WithAlpha(i_Label.Alpha));
        float typeSize = layout.TypeSize * density;
        float outline = i_Label.OutlineWidth * typeSize;

        // What lies behind the letters fades ahead of them, or it would show through and muddy them.
        Color backing = brush.Faded(brush.Tint.A).Tint;
        if (i_Label.ShadowOffset != Vector2.Zero)
        {
            var drop = Matrix3x2.CreateTranslation(Vector2.Round(i_Label.ShadowOffset * typeSize));
            paintLayer(layout, density, outline, new Brush(drop * brush.ToScreen, backing * i_Label.ShadowColor));
        }

        if (outline > 0f)
        {
            paintLayer(layout, density, outline, brush with { Tint = backing * i_Label.OutlineColor });
        }

        paintLayer(layout, density, 0f, brush, i_Label.Color.WithAlpha(1f));
    }

    /// <param name="i_Ink">For the letters themselves: the colour of those that have none from a tag.</param>
    private void paintLayer(TextLayout i_Layout, float i_Density, float i_Spread, in Brush i_Brush, Color? i_Ink = null)
    {
        foreach (ref readonly Glyph glyph in i_Layout.Glyphs)
        {
            float size = glyph.Size * i_Density;
            Picture picture = i_Glyphs.Of(glyph, size, i_Spread + (glyph.IsBold ? Font.BoldStroke * size : 0f));
            Vector2 corner = Vector2.Round(glyph.Position * i_Density) + picture.Extent.Min;
            Brush brush = i_Ink is { } ink ? i_Brush with { Tint = i_Brush.Tint * (glyph.Color ?? ink) } : i_Brush;
            i_Batch.Quad(brush, picture, picture.Extent with { X = corner.X, Y = corner.Y });
        }
    }
}
