namespace Tolva.Engine;

/// <summary>One mesh to draw this frame, with its bounds in the world, and the display that shows it if there is one.</summary>
/// <param name="Color">The material's colour at the time of asking, tinted.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Material Material, Color Color, Bounds Bounds, MeshDisplay? Display)
{
    public MeshDraw(Mesh i_Mesh, Matrix4x4 i_Matrix, Material i_Material, Color i_Tint)
        : this(i_Mesh, i_Matrix, i_Material, i_Tint * i_Material.Color, i_Mesh.Bounds.Transformed(i_Matrix), null) { }
}
