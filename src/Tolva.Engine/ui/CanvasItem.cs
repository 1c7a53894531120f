namespace Tolva.Engine;

/// <summary>Something on a canvas that is drawn or catches the pointer, with all that the objects above it do to it.</summary>
public readonly record struct CanvasItem
{
    /// <summary>A <see cref="Graphic"/>, a <see cref="ScrollView"/> or a <see cref="ParticleEmitter"/>.</summary>
    public Component Source { get; internal init; }

    /// <summary>From the object's own space to pixels.</summary>
    public Matrix3x2 ToScreen { get; internal init; }

    /// <summary>The pixels to a unit of its canvas.</summary>
    public float CanvasScale { get; internal init; }

    /// <summary>That of its canvas groups together.</summary>
    public float Alpha { get; internal init; }

    /// <summary>The part of the screen that its masks leave.</summary>
    public Rect Clip { get; internal init; }

    public bool IsInteractable { get; internal init; }

    public bool BlocksPointer { get; internal init; }

    /// <summary>Whether any of it can be seen.</summary>
    public bool IsVisible => Alpha > 0f && Source switch
    {
        Label label => label.Alpha > 0f && Enclose(label.TextBounds).Overlaps(Clip),
        Graphic graphic => graphic.Alpha > 0f && Enclose(graphic.Bounds).Overlaps(Clip),
        ParticleEmitter emitter => emitter.ParticleCount > 0,
        _ => false,
    };

    /// <summary>The upright rectangle of the screen around one in the object's space.</summary>
    public Rect Enclose(Rect i_Local)
    {
        var center = Vector2.Transform(i_Local.Center, ToScreen);
        Vector2 reach = (Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * i_Local.Width)
            + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * i_Local.Height)) / 2f;
        return Rect.Between(center - reach, center + reach);
    }

    internal bool Catches(Vector2 i_Pixel) =>
        BlocksPointer && Source is Graphic { BlocksPointer: true } or ScrollView && Clip.Contains(i_Pixel)
        && Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse)
        && UiRect.BoundsOf(Source.SceneObject).Contains(Vector2.Transform(i_Pixel, inverse));

    internal CanvasItem Within(FadeGroup? i_Group) => i_Group is not { IsEnabled: true } ? this : this with
    {
        Alpha = Alpha * Maths.Clamp01(i_Group.Alpha),
        IsInteractable = IsInteractable && i_Group.IsInteractable,
        BlocksPointer = BlocksPointer && i_Group.BlocksPointer,
    };
}
