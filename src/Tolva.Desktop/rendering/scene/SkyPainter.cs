using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>Fills in the gradient wherever nothing has been drawn.</summary>
internal sealed class SkyPainter : IDisposable
{
    // The colour changes far faster up the picture than across it.
    private const int Columns = 6;
    private const int Rows = 30;

    private readonly SceneShaders m_Shaders;
    private readonly TriangleBuffers<Vector2> m_Grid;

    public SkyPainter(GL i_Gl, SceneShaders i_Shaders)
    {
        const int Stride = Columns + 1;
        List<Vector2> corners = [];
        List<int> indices = [];
        for (int i = 0; i < Stride * (Rows + 1); i++)
        {
            (int row, int column) = Math.DivRem(i, Stride);
            corners.Add(new Vector2(column / (float)Columns, row / (float)Rows) * 2f - Vector2.One);
            if (row < Rows && column < Columns)
            {
                indices.AddRange(i, i + Stride, i + 1, i + 1, i + Stride, i + Stride + 1);
            }
        }

        m_Shaders = i_Shaders;
        m_Grid = new TriangleBuffers<Vector2>(i_Gl, (2, VertexAttribPointerType.Float));
        m_Grid.Write([.. corners], [.. indices], BufferUsageARB.StaticDraw);
    }

    public void Draw(in SceneView i_View, Material i_Sky)
    {
        var colors = SkyColors.Of(i_Sky);
        float reach = MathF.Tan(i_View.Camera.FieldOfView * 0.5f * Maths.DegreesToRadians);
        var turn = Matrix4x4.CreateFromQuaternion(i_View.Camera.Transform.Rotation);
        var exponents = new Vector2(i_Sky.GetFloat(MaterialProperty.SkyTopExponent), i_Sky.GetFloat(MaterialProperty.SkyBottomExponent));
        ShaderProgram program = m_Shaders.Use("sky");
        program.Set("u_ScreenToRay", Matrix4x4.CreateScale(reach * i_View.Aspect, reach, 1f) * turn);
        program.Set("u_Top", colors.Top);
        program.Set("u_Horizon", colors.Horizon);
        program.Set("u_Bottom", colors.Bottom);
        program.Set("u_Exponents", exponents);
        m_Grid.Draw(0, Columns * Rows * 6);
    }

    public void Dispose() => m_Grid.Dispose();
}
