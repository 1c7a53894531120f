namespace Tolva.Tools;

/// <summary>
/// What one look at the window shows of the track's plane, at a depth of 0: the camera's picture at the window's own shape,
/// kept as it was at that look.
/// </summary>
internal sealed class Picture
{
    private readonly Matrix4x4 m_ToPicture;
    private readonly Vector2 m_Pixels;

    private Picture(Matrix4x4 i_ToPicture, Vector2 i_Pixels, float i_Left, float i_Bottom, float i_Right, float i_Top)
    {
        (m_ToPicture, m_Pixels) = (i_ToPicture, i_Pixels);
        (Left, Bottom, Right, Top) = (i_Left, i_Bottom, i_Right, i_Top);
    }

    /// <summary>Before the first look: a picture that shows nothing.</summary>
    public static Picture None { get; } = new(default, Vector2.Zero, 0f, 0f, 0f, 0f);

    // The rectangle of the plane around what the picture shows, in metres. A perspective picture shows less than all of it.
    public float Left { get; }

    public float Bottom { get; }

    public float Right { get; }

    public float Top { get; }

    public float Width => Right - Left;

    public static Picture Of(Camera i_Camera)
    {
        Matrix4x4 toPicture = i_Camera.View * i_Camera.Projection(i_Camera.Aspect);
        Vector2[] corners = [.. new Vector2[] { new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f) }.Select(corner => onPlane(i_Camera, corner))];
        return new Picture(
            toPicture,
            new Vector2(i_Camera.PixelWidth, i_Camera.PixelHeight),
            corners.Min(c => c.X),
            corners.Min(c => c.Y),
            corners.Max(c => c.X),
            corners.Max(c => c.Y));
    }

    /// <summary>Whether a point of the plane is inside the picture.</summary>
    public bool Holds(Vector2 i_Point) => at(i_Point) is { } seen && seen.X is >= 0f and <= 1f && seen.Y is >= 0f and <= 1f;

    /// <summary>Whether a point of the plane lies beyond the picture's right side.</summary>
    public bool IsAhead(Vector2 i_Point) => at(i_Point) is { X: > 1f };

    /// <summary>How many of the window's pixels lie between two points of the plane in the picture; 0 where either is behind the camera.</summary>
    public float PixelsBetween(Vector2 i_From, Vector2 i_To) =>
        at(i_From) is { } from && at(i_To) is { } to ? ((to - from) * m_Pixels).Length() : 0f;

    /// <summary>Where a point of the plane is in the picture, from 0 to 1 on both axes; null behind the camera.</summary>
    private Vector2? at(Vector2 i_Point)
    {
        Vector4 clip = Vector4.Transform(i_Point.AtDepth(0f), m_ToPicture);
        return clip.W <= 0f ? null : (new Vector2(clip.X, clip.Y) / clip.W * 0.5f) + new Vector2(0.5f);
    }

    /// <summary>Where the ray through a point of the picture, from 0 to 1 on both axes, meets the plane.</summary>
    private static Vector2 onPlane(Camera i_Camera, Vector2 i_Viewport)
    {
        Vector3 eye = i_Camera.Transform.Position;
        Vector3 direction = i_Camera.ViewportToWorld(i_Viewport.AtDepth(1f)) - eye;
        return (eye + direction * (-eye.Z / direction.Z)).XY();
    }
}
