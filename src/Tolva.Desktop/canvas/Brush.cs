namespace Tolva.Desktop;

/// <summary>How shapes go onto the screen: from which space, and in what colour.</summary>
internal readonly record struct Brush(Matrix3x2 ToScreen, Color Tint, float Saturation = 1f)
{
    private const float SnapTolerance = 1e-3f;

    /// <summary>
    /// A brush whose units are the pixels of pictures made at a density, counted from a point of an item. Where those are as large as
    /// the screen's and upright, they are laid exactly on them, which is what keeps the interface sharp.
    /// </summary>
    public static Brush ForPixels(in CanvasItem i_Item, Vector2 i_Origin, Vector2 i_Density, Color i_Tint)
    {
        Matrix3x2 m = Matrix3x2.CreateScale(Vector2.One / i_Density) * Matrix3x2.CreateTranslation(i_Origin) * i_Item.ToScreen;
        bool isExact = new Vector4(m.M11 - 1f, m.M12, m.M21, m.M22 - 1f).Length() < SnapTolerance;
        return new Brush(isExact ? Matrix3x2.CreateTranslation(Vector2.Round(m.Translation)) : m, i_Tint).Faded(i_Item.Alpha);
    }

    public Brush Faded(float i_Alpha) => this with { Tint = Tint.WithAlpha(Tint.A * i_Alpha) };
}
