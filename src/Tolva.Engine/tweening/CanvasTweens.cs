/*
 * Builds tweens that carry one property of a canvas element to a given value. Each method gives
 * Tweens.To a getter, a setter, the end value and the seconds, then binds the tween to an object
 * whose destruction ends it without a callback.
 */
namespace Tolva.Engine;

/// <summary>Tweens of what is on a canvas. Those of a rectangle are bound to its transform, like a move or a punch.</summary>
public static class CanvasTweens
{
    public static ValueTween<float> FadeTo(this FadeGroup i_Group, float i_Alpha, float i_Seconds) =>
        Tweens.To(() => i_Group.Alpha, value => i_Group.Alpha = value, i_Alpha, i_Seconds).BoundTo(i_Group);

    public static ValueTween<float> FadeTo(this Graphic i_Graphic, float i_Alpha, float i_Seconds) =>
        Tweens.To(() => i_Graphic.Alpha, value => i_Graphic.Alpha = value, i_Alpha, i_Seconds).BoundTo(i_Graphic);

    public static ValueTween<Color> TintTo(this Graphic i_Graphic, Color i_Color, float i_Seconds) =>
        Tweens.To(() => i_Graphic.Color, value => i_Graphic.Color = value, i_Color, i_Seconds).BoundTo(i_Graphic);

    /// <summary>
    /// The position is where the rectangle ends up, not an offset added to where it is.
    /// </summary>
    public static ValueTween<Vector2> SlideTo(this UiRect i_Rect, Vector2 i_AnchoredPosition, float i_Seconds) =>
        Tweens.To(() => i_Rect.AnchoredPosition, value => i_Rect.AnchoredPosition = value, i_AnchoredPosition, i_Seconds)
            .BoundTo(i_Rect.Transform);

    public static ValueTween<Vector2> ResizeTo(this UiRect i_Rect, Vector2 i_Size, float i_Seconds) =>
        Tweens.To(() => i_Rect.Size, value => i_Rect.Size = value, i_Size, i_Seconds).BoundTo(i_Rect.Transform);
}
