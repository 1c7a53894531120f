namespace Tolva.Engine;

/// <summary>The drawing area, in pixels from its bottom left corner. The host keeps it up to date.</summary>
public static class Display
{
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    /// <summary>Dots per inch, or 0 when the system does not say.</summary>
    public static float Dpi { get; private set; }

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static void Resize(int i_Width, int i_Height, float i_Dpi = 0f, Rect? i_SafeArea = null)
    {
        Width = Math.Max(i_Width, 1);
        Height = Math.Max(i_Height, 1);
        Dpi = i_Dpi;
        SafeArea = i_SafeArea ?? new Rect(0f, 0f, Width, Height);
    }
}
