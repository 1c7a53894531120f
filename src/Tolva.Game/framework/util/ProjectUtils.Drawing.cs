namespace TolvaSDK;

// Debug drawing. A mesh shows for one frame, in one flat colour, so the call has to be made in every frame.
public static partial class ProjectUtils
{
    private static Material? m_DebugMaterial;

    public static void DrawMesh(Mesh? i_Mesh, Matrix4x4 i_Matrix, Color i_Color, int i_Layer = 0)
    {
        if (i_Mesh is { IsDestroyed: false })
        {
            Stage.DrawOnce(i_Mesh, i_Matrix, ensureMaterial().SetColor(MaterialProperty.Color, i_Color), i_Layer);
        }
    }

    public static void DrawMesh(Mesh? i_Mesh, Transform? i_Transform, Color i_Color, int i_Layer = 0)
    {
        if (i_Transform is { SceneObject.IsDestroyed: false })
        {
            DrawMesh(i_Mesh, i_Transform.LocalToWorld, i_Color, i_Layer);
        }
    }

    public static void DrawMesh(Mesh? i_Mesh, Vector3 i_Position, Quaternion i_Rotation, Vector3 i_Scale, Color i_Color, int i_Layer = 0) =>
        DrawMesh(i_Mesh, new Pose(i_Position, i_Rotation, i_Scale).ToMatrix(), i_Color, i_Layer);

    private static Material ensureMaterial() => m_DebugMaterial ??= new Material(MaterialKind.Unlit);
}
