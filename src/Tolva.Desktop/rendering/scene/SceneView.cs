namespace Tolva.Desktop;

/// <summary>A camera's view for one picture, worked out once for all the passes.</summary>
internal readonly struct SceneView
{
    public SceneView(Camera i_Camera, float i_Aspect)
    {
        (Camera, Aspect) = (i_Camera, i_Aspect);
        ViewProjection = i_Camera.View * i_Camera.Projection(i_Aspect);
        Frustum = new Frustum(ViewProjection);
        DepthPlane = Matrix4x4.Transpose(i_Camera.View).Z;
    }

    public Camera Camera { get; }

    public float Aspect { get; }

    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    /// <summary>Dotted with a point, it gives the point's depth in front of the camera.</summary>
    public Vector4 DepthPlane { get; }

    public float DepthOf(Vector3 i_Point) => Vector4.Dot(DepthPlane, new Vector4(i_Point, 1f));
}
