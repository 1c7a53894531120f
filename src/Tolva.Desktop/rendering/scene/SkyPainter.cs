using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>Fills in the gradient wherever nothing has been drawn, or is known to be drawn over it.</summary>
internal sealed class SkyPainter : IDisposable
{
    // The colour changes far faster up the picture than across it.
    private const int Columns = 6;
    private const int Rows = 30;
    private const int IndexCount = Columns * Rows * 6;

    private readonly GL m_Gl;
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

        m_Gl = i_Gl;
        m_Shaders = i_Shaders;
        m_Grid = new TriangleBuffers<Vector2>(i_Gl, (2, VertexAttribPointerType.Float));
        m_Grid.Write([.. corners], [.. indices], BufferUsageARB.StaticDraw);
    }

    /// <param name="i_Size">The picture's, in pixels.</param>
    /// <param name="i_Solids">What will be drawn over it: where a floor among them covers whole rows, no sky is painted.</param>
    public void Draw(in SceneView i_View, Material i_Sky, (int Width, int Height) i_Size, ReadOnlySpan<MeshDraw> i_Solids)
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

        (int first, int end) = coveredRows(i_View, i_Size.Height, i_Solids);
        if (first == end)
        {
            m_Grid.Draw(0, IndexCount);
            return;
        }

        // A software driver pays for every pixel that it fills, however soon it is drawn over.
        m_Gl.Enable(EnableCap.ScissorTest);
        foreach ((int from, int to) in (ReadOnlySpan<(int, int)>)[(0, first), (end, i_Size.Height)])
        {
            if (from < to)
            {
                m_Gl.Scissor(0, from, (uint)i_Size.Width, (uint)(to - from));
                m_Grid.Draw(0, IndexCount);
            }
        }

        m_Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose() => m_Grid.Dispose();

    /// <summary>The widest band of rows that a floor covers.</summary>
    private static (int First, int End) coveredRows(in SceneView i_View, int i_Height, ReadOnlySpan<MeshDraw> i_Solids)
    {
        (int First, int End) widest = default;
        foreach (ref readonly MeshDraw draw in i_Solids)
        {
            if (draw.Display is { IsFloor: true })
            {
                (int first, int end) = FloorRows.Covered(i_View.ViewProjection, draw.Bounds, i_Height);
                widest = end - first > widest.End - widest.First ? (first, end) : widest;
            }
        }

        return widest;
    }
}
