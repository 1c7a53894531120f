namespace Tolva.Engine;

/// <summary>Photographs one model of the main scene alone, framed so that it fills the picture.</summary>
public sealed class ModelPreview
{
    /// <summary>By how much the view is larger than the model.</summary>
    private const float Margin = 1.12f;

    /// <summary>The least distance from the camera to the model, in metres.</summary>
    private const float Clearance = 1f;

    /// <summary>It is moved and adjusted for the picture, so it should serve nothing else. Without one, a plain camera is used.</summary>
    public Camera? Camera { get; init; }

    /// <summary>The model is put on this layer and left there. Nothing else should be on it.</summary>
    public required int Layer { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    public Vector3 Up { get; init; } = Vector3.UnitY;

    /// <summary>Moves the model right and up, in heights of the picture.</summary>
    public Vector2 Pan { get; init; }

    /// <summary>At 0 the whole model is seen. Each step of 1 doubles its size.</summary>
    public float Zoom { get; init; }

    public bool IsOrthographic { get; init; }

    public Color Background { get; init; } = Color.Clear;

    /// <summary>Without a <see cref="Stage.Photographer"/> the picture is empty.</summary>
    public Texture Photograph(SceneObject i_Model, int i_Width, int i_Height)
    {
        Camera camera = Camera ?? Scene.Assemble(() => new SceneObject("Camera")).Add<Camera>();
        i_Model.SelfAndDescendants().ForEach(node => node.Layer = Layer);
        (camera.Layers, camera.Background) = (LayerSet.Of(Layer), Background);
        frame(camera, i_Model, i_Width / (float)i_Height);

        Texture picture = Stage.Current.Photographer?.Photograph(camera, i_Width, i_Height)
            ?? new Texture(i_Width, i_Height, new ByteColor[i_Width * i_Height]);
        Array.ForEach(camera.SceneObject.GetAll<IRendered>(), hook => hook.OnRendered(picture));
        return camera.SceneObject.GetAll<IPictureEffect>().Aggregate(picture, (source, effect) => effect.Apply(source));
    }

    private static Vector3[] verticesOf(SceneObject i_Model) =>
    [
        .. i_Model.GetAllBelow<MeshDisplay>().Where(display => display.IsEnabled)
            .SelectMany(display => (display.Mesh?.Vertices ?? []).Select(display.Transform.ToWorld)),
        .. i_Model.GetAllBelow<SkinnedDisplay>().Where(display => display.IsEnabled)
            .SelectMany(display => display.Bake().Vertices.Select(display.Transform.ToWorld)),
    ];

    private void frame(Camera io_Camera, SceneObject i_Model, float i_Aspect)
    {
        // Everything is measured along the camera's axes.
        Quaternion facing = Rotations.Facing(Direction, Up);
        Vector3[] points = Array.ConvertAll(verticesOf(i_Model), vertex => Quaternion.Conjugate(facing).Rotate(vertex));
        Bounds box = Bounds.Of(points);
        float halfHeightFor(Vector3 i_Offset) => Margin * Math.Max(Math.Abs(i_Offset.X) / i_Aspect, Math.Abs(i_Offset.Y));
        float magnification = MathF.Pow(2f, Zoom);
        float distance = box.Extents.Z + Clearance;
        if (IsOrthographic)
        {
            io_Camera.OrthographicSize = Math.Max(halfHeightFor(box.Extents), 0.001f) / magnification;
        }
        else
        {
            float slope = MathF.Tan(io_Camera.FieldOfView / 2f * Maths.DegreesToRadians);
            distance = points.Select(point => point - box.Center).Select(offset => halfHeightFor(offset) / slope - offset.Z)
                .Append(distance).Max();
            io_Camera.OrthographicSize = null;
            io_Camera.FieldOfView = 2f * MathF.Atan(slope / magnification) * Maths.RadiansToDegrees;
        }

        (io_Camera.NearPlane, io_Camera.FarPlane) = (Clearance / 2f, distance + box.Extents.Z + Clearance);
        Vector2 shift = Pan * 2f * io_Camera.HalfHeightAt(distance);
        io_Camera.Transform.Place(facing.Rotate(box.Center - shift.AtDepth(distance)), facing);
    }
}
