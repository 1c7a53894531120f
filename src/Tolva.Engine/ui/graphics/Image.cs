namespace Tolva.Engine;

/// <summary>How a sprite goes into a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>It takes the rectangle's shape. If it has borders, they keep their size and only the middle stretches.</summary>
    Stretch,

    /// <summary>It keeps its shape, as large as it can be inside the rectangle.</summary>
    Contain,

    /// <summary>It keeps its shape and covers the rectangle, which cuts off the rest.</summary>
    Cover,
}

/// <summary>The way in which an image appears as its <see cref="Image.FillAmount"/> rises. The round ones start at the top.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite, or without one a plain colour. A clear one costs nothing to draw and still catches the pointer.</summary>
public sealed class Image() : Graphic(i_BlocksPointer: true)
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Scales the borders of a sliced sprite, and with them its rounded corners.</summary>
    public float BorderScale { get; set; } = 1f;

    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>1 for full colour and 0 for grey.</summary>
    public float Saturation { get; set; } = 1f;
}
