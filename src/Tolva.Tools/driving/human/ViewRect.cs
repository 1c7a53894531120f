namespace Tolva.Tools;

/// <summary>The rectangle of the track's plane, at a depth of 0, that a camera shows, in metres.</summary>
internal readonly record struct ViewRect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    /// <summary>For a picture so many times as wide as it is high.</summary>
    public static ViewRect Of(Camera i_Camera, float i_Aspect)
    {
        Vector2[] corners = [.. new Vector2[] { new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f) }.Select(corner => onTrack(i_Camera, i_Aspect, corner))];
        return new ViewRect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    public bool Holds(Vector2 i_Point) => i_Point.X >= Left && i_Point.X <= Right && i_Point.Y >= Bottom && i_Point.Y <= Top;

    /// <summary>Where the ray through a point of the picture, from 0 to 1 on both axes, meets the plane.</summary>
    private static Vector2 onTrack(Camera i_Camera, float i_Aspect, Vector2 i_Viewport)
    {
        float halfHeight = i_Camera.HalfHeightAt(1f);
        Vector2 local = (i_Viewport - new Vector2(0.5f)) * 2f * new Vector2(halfHeight * i_Aspect, halfHeight);
        Vector3 direction = i_Camera.Transform.Rotation.Rotate(local.AtDepth(1f));
        Vector3 eye = i_Camera.Transform.Position;
        return (eye + direction * (-eye.Z / direction.Z)).XY();
    }
}
