namespace Tolva.Engine;

/// <summary>
/// Looks along its object's +z. The window shows what <see cref="Main"/> sees. Screen points are in pixels and viewport
/// points in 0..1, both from the bottom left; their z is the depth in front of the camera, in metres.
/// </summary>
public sealed class Camera : Component, IActivation
{
    /// <summary>The running camera that was switched on first, of those that see any layer.</summary>
    public static Camera? Main => Stage.Current.Cameras.Find(static camera => camera.Layers != default);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    /// <summary>When set, the projection is parallel, and this is half the height of what is seen, in metres.</summary>
    public float? OrthographicSize { get; set; }

    public float NearPlane { get; set; } = 0.5f;

    public float FarPlane { get; set; } = 1000f;

    /// <summary>What it sees. A camera that serves only canvases sees nothing: <c>default</c>.</summary>
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>When set, it is shown in place of the sky.</summary>
    public Color? Background { get; set; }

    public int PixelWidth => Display.Width;

    public int PixelHeight => Display.Height;

    public float Aspect => PixelWidth / (float)PixelHeight;

    /// <summary>From the world to the camera's own space. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to −1..1 on all three axes, for a picture so many times as wide as it is high.</summary>
    public Matrix4x4 Projection(float i_Aspect)
    {
        Matrix4x4 projection = OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2f * size * i_Aspect, 2f * size, NearPlane, FarPlane)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, i_Aspect, NearPlane, FarPlane);
        return projection.WithSignedDepth();
    }

    /// <summary>Half the height of what is seen at a depth, in metres.</summary>
    public float HalfHeightAt(float i_Depth) => OrthographicSize ?? i_Depth * MathF.Tan(FieldOfView * 0.5f * Maths.DegreesToRadians);

    public Vector3 WorldToViewport(Vector3 i_Point)
    {
        var local = Vector3.Transform(i_Point, View);
        Vector2 size = sizeAt(local.Z);
        return new Vector3(size.Y == 0f ? Vector2.Zero : local.XY() / size + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 i_Point) =>
        Transform.Position + Transform.Rotation.Rotate(((i_Point.XY() - new Vector2(0.5f)) * sizeAt(i_Point.Z)).AtDepth(i_Point.Z));

    public Vector3 ScreenToViewport(Vector3 i_Point) => i_Point / new Vector3(PixelWidth, PixelHeight, 1f);

    public Vector3 ViewportToScreen(Vector3 i_Point) => i_Point * new Vector3(PixelWidth, PixelHeight, 1f);

    public Vector3 WorldToScreen(Vector3 i_Point) => ViewportToScreen(WorldToViewport(i_Point));

    public Vector3 ScreenToWorld(Vector3 i_Point) => ViewportToWorld(ScreenToViewport(i_Point));

    void IActivation.OnActivate() => Stage.Current.Cameras.Add(this);

    void IActivation.OnDeactivate() => Stage.Current.Cameras.Remove(this);

    private Vector2 sizeAt(float i_Depth) => new Vector2(Aspect, 1f) * (2f * HalfHeightAt(i_Depth));
}
