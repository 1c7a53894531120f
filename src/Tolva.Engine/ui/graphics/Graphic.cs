namespace Tolva.Engine;

/// <summary>Something drawn in its object's rectangle on a <see cref="Canvas"/>.</summary>
public abstract class Graphic : Component
{
    [NotCopied] private Settling m_Scale = new(Vector2.One);

    [NotCopied] private Settling m_Size;

    private protected Graphic(bool i_BlocksPointer) => BlocksPointer = i_BlocksPointer;

    /// <summary>The colour of a text or a plain shape; multiplied with a sprite's own.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle catches the pointer, however transparent it is. On for all but labels.</summary>
    public bool BlocksPointer { get; set; }

    /// <inheritdoc cref="UiRect.Bounds"/>
    public Rect Bounds => UiRect.BoundsOf(SceneObject);

    /// <summary>The scale, relative to the canvas, at which the graphic last stood still: the one worth being sharp at.</summary>
    public Vector2 RestingScale => m_Scale.Value;

    /// <summary>The size at which the graphic last stood still.</summary>
    public Vector2 RestingSize => m_Size.Value == Vector2.Zero ? Bounds.Size : m_Size.Value;

    /// <summary>Called when the canvas is laid out, once the rectangle is in place.</summary>
    internal virtual void OnLayOut(Vector2 i_Scale)
    {
        m_Scale.Follow(Vector2.Abs(i_Scale));
        m_Size.Follow(Bounds.Size);
    }
}
