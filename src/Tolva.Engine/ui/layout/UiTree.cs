namespace Tolva.Engine;

/// <summary>Adds rectangles to the expressions of <see cref="Tree"/>.</summary>
/// <example><code>
/// Node("Panel").Sized(600f, 400f).With(new Image { Sprite = Sprite.Named("panel") }).Holding(
///     Node("Title").Along(Anchor.Top, 80f).With(new Label { Text = "PAUSED" }),
///     Node("Close").Sized(64f, 64f).Anchored(Anchor.TopRight, -16f, -16f));
/// </code></example>
public static class UiTree
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Rect(this SceneObject i_Object) => i_Object.Get<UiRect>() ?? i_Object.Add<UiRect>();

    public static SceneObject Sized(this SceneObject i_Object, float i_Width, float i_Height)
    {
        i_Object.Rect().ExtraSize = new Vector2(i_Width, i_Height);
        return i_Object;
    }

    /// <summary>Hangs a point of the rectangle from the same point of its parent, at an offset.</summary>
    public static SceneObject Anchored(this SceneObject i_Object, Vector2 i_Anchor, float i_X = 0f, float i_Y = 0f)
    {
        UiRect rect = i_Object.Rect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = i_Anchor;
        rect.AnchoredPosition = new Vector2(i_X, i_Y);
        return i_Object;
    }

    /// <summary>Moves the pivot and leaves the rectangle where it is, so that it scales and turns about that point.</summary>
    public static SceneObject Pivoted(this SceneObject i_Object, Vector2 i_Pivot)
    {
        UiRect rect = i_Object.Rect();
        rect.AnchoredPosition += (i_Pivot - rect.Pivot) * rect.ExtraSize;
        rect.Pivot = i_Pivot;
        return i_Object;
    }

    /// <summary>Fills the parent, but for a margin.</summary>
    public static SceneObject Stretched(this SceneObject i_Object, Borders i_Margin = default) =>
        i_Object.Spanning(Anchor.BottomLeft, Anchor.TopRight, i_Margin);

    /// <summary>Fills the part of the parent between two anchors, but for a margin.</summary>
    public static SceneObject Spanning(this SceneObject i_Object, Vector2 i_Min, Vector2 i_Max, Borders i_Margin = default)
    {
        UiRect rect = i_Object.Rect();
        rect.AnchorMin = i_Min;
        rect.AnchorMax = i_Max;
        rect.OffsetMin = i_Margin.BottomLeft;
        rect.OffsetMax = -i_Margin.TopRight;
        return i_Object;
    }

    /// <summary>A strip along the whole of one edge of the parent. The margin of the opposite edge is not used.</summary>
    public static SceneObject Along(this SceneObject i_Object, Vector2 i_Edge, float i_Thickness, Borders i_Margin = default)
    {
        Vector2 length = i_Edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
        Vector2 across = Vector2.One - length;
        i_Object.Rect().Pivot = i_Edge;
        UiRect rect = i_Object.Spanning(i_Edge * across, i_Edge * across + length, i_Margin).Rect();
        rect.ExtraSize = rect.ExtraSize * length + across * i_Thickness;
        return i_Object;
    }
}
