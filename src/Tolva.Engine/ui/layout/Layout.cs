namespace Tolva.Engine;

/// <summary>
/// Arranges the active children that have a <see cref="UiRect"/>, every frame, and anchors them to its top left corner. Scale and
/// rotation stay theirs. To move one, put it in a plain rectangle and let that be arranged.
/// </summary>
public abstract class Layout : Component
{
    [NotCopied] private readonly List<UiRect> m_Items = [];

    public Borders Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the object's own rectangle takes the height of its content.</summary>
    public bool FitsHeight { get; set; }

    private protected Rect Inner => Padding.Inside(UiRect.BoundsOf(SceneObject));

    internal void Arrange()
    {
        m_Items.Clear();
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            SceneObject child = SceneObject.Children[i];
            if (child.IsActive && child.Get<UiRect>() is { } rect)
            {
                Vector2 size = rect.Size;
                rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
                rect.Size = size;
                m_Items.Add(rect);
            }
        }

        Arrange(m_Items);
    }

    private protected abstract void Arrange(List<UiRect> i_Items);

    /// <summary>Fits the own rectangle to content of a size, if it should, and tells where the content then lies.</summary>
    private protected Rect Accommodate(Vector2 i_Content)
    {
        if (FitsHeight)
        {
            SceneObject.Rect().Height = i_Content.Y + Padding.Total.Y;
        }

        Vector2 min = Inner.Min + (Inner.Size - i_Content) * Alignment;
        return Rect.Between(min, min + i_Content);
    }

    /// <summary>Aligns a child in a cell, which is given in this object's space.</summary>
    private protected void Put(UiRect i_Item, Rect i_Cell, Vector2 i_Alignment)
    {
        Rect own = UiRect.BoundsOf(SceneObject);
        Vector2 pivot = i_Cell.Min + (i_Cell.Size - i_Item.Size) * i_Alignment + i_Item.Size * i_Item.Pivot;
        i_Item.AnchoredPosition = pivot - new Vector2(own.X, own.Max.Y);
    }
}
