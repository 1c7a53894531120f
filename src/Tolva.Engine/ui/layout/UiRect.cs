namespace Tolva.Engine;

/// <summary>
/// An object's rectangle on a <see cref="Canvas"/>, in canvas units with y up, hung from two anchors in its parent's. The object's
/// <see cref="Transform"/> stands at the pivot: moving either moves the other, and scale and rotation act about it. An object
/// without a rectangle has its parent's. <see cref="UiTree"/> has the short ways to set one up.
/// </summary>
[Priority(PriorityAttribute.First)]
public sealed class UiRect : Component, IActivation
{
    private Vector2 m_AnchorMin = Anchor.Center;
    private Vector2 m_AnchorMax = Anchor.Center;
    private Vector2 m_Pivot = Anchor.Center;
    private Vector2 m_AnchoredPosition;
    private Vector2 m_ExtraSize;

    /// <summary>The local position that the transform was last given, by which a move made through it is noticed.</summary>
    private Vector2 m_Placed;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set => change(ref m_AnchorMin, value);
    }

    /// <summary>The upper right anchor. Where the two are apart, the rectangle grows with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set => change(ref m_AnchorMax, value);
    }

    /// <summary>As fractions of the rectangle itself.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set => change(ref m_Pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            followTransform();
            return m_AnchoredPosition;
        }
        set => change(ref m_AnchoredPosition, value);
    }

    /// <summary>By how much the rectangle is larger than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => m_ExtraSize;
        set => change(ref m_ExtraSize, value);
    }

    public Vector2 Size
    {
        get => anchorSpan + m_ExtraSize;
        set => ExtraSize = value - anchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = m_ExtraSize with { X = value - anchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = m_ExtraSize with { Y = value - anchorSpan.Y };
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - m_ExtraSize * m_Pivot;
        set => setOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + m_ExtraSize;
        set => setOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size.X * m_Pivot.X, -size.Y * m_Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the pivot is in the parent's space. The transform can lag behind it until the end of the frame.</summary>
    internal Vector2 LocalPosition => AnchoredPosition + anchorPoint;

    private Vector2 anchorSpan =>
        m_AnchorMin == m_AnchorMax ? Vector2.Zero : BoundsOf(SceneObject?.Parent).Size * (m_AnchorMax - m_AnchorMin);

    private Vector2 anchorPoint
    {
        get
        {
            Rect parent = BoundsOf(SceneObject.Parent);
            return parent.Min + parent.Size * (m_AnchorMin + (m_AnchorMax - m_AnchorMin) * m_Pivot);
        }
    }

    /// <summary>The rectangle of any object on a canvas, in the object's own space.</summary>
    public static Rect BoundsOf(SceneObject? i_Object)
    {
        for (SceneObject? node = i_Object; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is { FillsScreen: true })
            {
                return Canvas.ScreenBounds;
            }

            if (node.Get<UiRect>() is { } rect)
            {
                return rect.Bounds;
            }
        }

        return default;
    }

    void IActivation.OnActivate() => Place();

    void IActivation.OnDeactivate() { }

    /// <summary>Brings the transform to where the anchors now are.</summary>
    internal void Place()
    {
        followTransform();
        if (SceneObject.Get<Canvas>() is not { FillsScreen: true })
        {
            m_Placed = LocalPosition;
            Transform.LocalPosition = m_Placed.AtDepth(Transform.LocalPosition.Z);
        }
    }

    private static void placeTree(SceneObject i_Object)
    {
        i_Object.Get<UiRect>()?.Place();
        for (int i = 0; i < i_Object.Children.Count; i++)
        {
            placeTree(i_Object.Children[i]);
        }
    }

    private void followTransform()
    {
        if (SceneObject is not null && Transform.LocalPosition.XY() is var position && position != m_Placed)
        {
            m_Placed = position;
            m_AnchoredPosition = position - anchorPoint;
        }
    }

    private void change(ref Vector2 io_Field, Vector2 i_Value)
    {
        followTransform();
        if (io_Field != i_Value)
        {
            io_Field = i_Value;

            // An object initialiser runs before the component has an object.
            if (SceneObject is not null)
            {
                placeTree(SceneObject);
            }
        }
    }

    private void setOffsets(Vector2 i_Min, Vector2 i_Max)
    {
        ExtraSize = i_Max - i_Min;
        AnchoredPosition = i_Min + m_ExtraSize * m_Pivot;
    }
}
