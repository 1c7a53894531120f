namespace Tolva.Engine;

/// <summary>While it runs, it replaces the usual rule by which the canvases on the screen follow the size of the window.</summary>
public sealed class CanvasFit : Component, IActivation
{
    /// <summary>The size of the window at which a canvas unit is one pixel.</summary>
    public Vector2 ReferenceResolution { get; set; } = Canvas.DesignSize;

    /// <summary>0 follows the window's width, 1 its height, and anything between them both.</summary>
    public float Match { get; set; }

    internal static CanvasFit? Current { get; private set; }

    internal float ScaleFactor =>
        MathF.Pow(Display.Width / ReferenceResolution.X, 1f - Match) * MathF.Pow(Display.Height / ReferenceResolution.Y, Match);

    void IActivation.OnActivate() => Current = this;

    void IActivation.OnDeactivate() => Current = Current == this ? null : Current;
}
