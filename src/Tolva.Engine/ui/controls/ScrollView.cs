namespace Tolva.Engine;

/// <summary>
/// A window onto a larger child, its <see cref="Content"/>, which the pointer drags and the wheel moves. Anchor the content to the
/// top or the left and let a <see cref="Layout"/> fit its length. It runs on unscaled time.
/// </summary>
public sealed class ScrollView : Mask, IActivation, ILateUpdate, IPointerDrag, IPointerWheel
{
    /// <summary>The rate at which flung content loses its speed, for each second.</summary>
    private const float Friction = 4f;
    private const float WheelFriction = 16f;
    private const float WheelStep = 100f;

    /// <summary>How quickly the speed of a fling follows the pointer's, for each second.</summary>
    private const float SpeedTracking = 30f;
    private const float SlowestSpeed = 5f;

    private Vector2 m_Velocity;
    private Vector2 m_Dragged;
    private float m_Friction = Friction;
    private int? m_DraggedBy;

    public UiRect Content { get; set; } = null!;

    /// <summary>Whether the player can move it sideways. <see cref="Position"/> always can.</summary>
    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; } = true;

    public Vector2 ViewportSize => UiRect.BoundsOf(SceneObject).Size;

    /// <summary>From 0 to 1 on each axis: 0 shows the content's left or bottom end.</summary>
    public Vector2 Position
    {
        get => new(Maths.Fraction(0f, range.X, offset.X), Maths.Fraction(0f, range.Y, offset.Y));
        set
        {
            Stop();
            moveBy(offset - value * range);
        }
    }

    public float VerticalPosition
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    private Vector2 axes => new(ScrollsHorizontally ? 1f : 0f, ScrollsVertically ? 1f : 0f);

    private Vector2 range => Vector2.Max(Content.Size - ViewportSize, Vector2.Zero);

    /// <summary>From the content's lower left corner to the view's.</summary>
    private Vector2 offset => UiRect.BoundsOf(SceneObject).Min - Content.Bounds.Min - Content.LocalPosition;

    public void Stop() => m_Velocity = Vector2.Zero;

    void IActivation.OnActivate() => Stop();

    void IActivation.OnDeactivate() => m_DraggedBy = null;

    void ILateUpdate.OnLateUpdate()
    {
        float seconds = Clock.UnscaledDeltaTime;
        if (m_DraggedBy is null)
        {
            float kept = MathF.Exp(-m_Friction * seconds);
            moveBy(m_Velocity * (1f - kept) / m_Friction);
            m_Velocity = m_Velocity.Length() > SlowestSpeed ? m_Velocity * kept : Vector2.Zero;
        }
        else if (seconds > 0f)
        {
            m_Velocity = Vector2.Lerp(m_Dragged / seconds, m_Velocity, MathF.Exp(-SpeedTracking * seconds));
        }

        m_Dragged = Vector2.Zero;
    }

    void IPointerDrag.OnDragStart(PointerEvent i_Event)
    {
        m_DraggedBy ??= i_Event.Id;
        m_Friction = Friction;
    }

    void IPointerDrag.OnDrag(PointerEvent i_Event)
    {
        if (m_DraggedBy == i_Event.Id)
        {
            Vector2 step = (Canvas.FromScreen(SceneObject, i_Event.Delta) - Canvas.FromScreen(SceneObject, Vector2.Zero)) * axes;
            m_Dragged += step;
            moveBy(step);
        }
    }

    void IPointerDrag.OnDragEnd(PointerEvent i_Event) => m_DraggedBy = m_DraggedBy == i_Event.Id ? null : m_DraggedBy;

    void IPointerWheel.OnWheel(PointerEvent i_Event)
    {
        // Most wheels have one axis, which then serves a view that only moves sideways.
        Vector2 notches = ScrollsVertically ? i_Event.Delta : new Vector2(i_Event.Delta.X - i_Event.Delta.Y, 0f);
        m_Friction = WheelFriction;
        m_Velocity -= notches * axes * WheelStep * WheelFriction;
    }

    /// <summary>Moves the content as far as its ends allow. On an axis on which it fits, it rests where its pivot says.</summary>
    private void moveBy(Vector2 i_Step)
    {
        Vector2 spare = Vector2.Max(ViewportSize - Content.Size, Vector2.Zero) * Content.Pivot;
        Content.AnchoredPosition += offset - Vector2.Clamp(offset - i_Step, -spare, range - spare);
    }
}
