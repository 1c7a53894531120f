using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>Gathers flat, textured triangles, and draws them together for as long as their texture and clip stay the same.</summary>
internal sealed class TriangleBatch : IDisposable
{
    private const string VertexShader = """
        layout(location = 0) in vec2 a_Position;
        layout(location = 1) in vec2 a_Uv;
        layout(location = 2) in vec4 a_Tint;
        layout(location = 3) in float a_Saturation;
        uniform vec2 u_Screen;
        out vec2 v_Uv;
        out vec4 v_Tint;
        flat out float v_Saturation;

        void main()
        {
            gl_Position = vec4(a_Position / u_Screen * 2.0 - 1.0, 0.0, 1.0);
            v_Uv = a_Uv;
            v_Tint = vec4(a_Tint.rgb * a_Tint.a, a_Tint.a);
            v_Saturation = a_Saturation;
        }
        """;

    private const string FragmentShader = """
        uniform sampler2D u_Picture;
        in vec2 v_Uv;
        in vec4 v_Tint;
        flat in float v_Saturation;
        out vec4 o_Color;

        void main()
        {
            vec4 color = textureLod(u_Picture, v_Uv, 0.0) * v_Tint;
            o_Color = vec4(mix(vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), color.rgb, v_Saturation), color.a);
        }
        """;

    private readonly GL m_Gl;
    private readonly ShaderProgram m_Program;
    private readonly uint m_VertexArray;
    private readonly uint m_Buffer;
    private readonly List<Vertex> m_Vertices = [];
    private GpuTexture? m_Texture;
    private Rect m_Clip;

    public unsafe TriangleBatch(GL i_Gl)
    {
        m_Gl = i_Gl;
        m_Program = new ShaderProgram(i_Gl, VertexShader, FragmentShader);
        (m_VertexArray, m_Buffer) = (i_Gl.GenVertexArray(), i_Gl.GenBuffer());
        bind();
        attribute(0, 2, VertexAttribPointerType.Float, 0);
        attribute(1, 2, VertexAttribPointerType.Float, 8);
        attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        attribute(3, 1, VertexAttribPointerType.Float, 20);

        void attribute(uint i_Index, int i_Count, VertexAttribPointerType i_Type, int i_Offset)
        {
            i_Gl.EnableVertexAttribArray(i_Index);
            i_Gl.VertexAttribPointer(i_Index, i_Count, i_Type, true, (uint)sizeof(Vertex), (void*)i_Offset);
        }
    }

    /// <summary>Since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The part of the screen that is drawn on from now.</summary>
    public Rect Clip
    {
        get => m_Clip;
        set
        {
            if (m_Clip != value)
            {
                Flush();
                m_Clip = value;
            }
        }
    }

    public void Begin()
    {
        DrawCalls = 0;
        bind();
        m_Program.Use();
        m_Program.Set("u_Screen", Display.Size);
        m_Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        m_Gl.Enable(EnableCap.ScissorTest);
        m_Gl.Enable(EnableCap.Blend);
        m_Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void End()
    {
        Flush();
        m_Gl.Disable(EnableCap.ScissorTest);
        m_Gl.Disable(EnableCap.Blend);
    }

    /// <summary>Adds one corner of a triangle, which shows a point given in fractions of the picture.</summary>
    public void Corner(in Brush i_Brush, in Picture i_Picture, Vector2 i_Position, Vector2 i_Fraction = default)
    {
        if (m_Texture != i_Picture.Texture)
        {
            Flush();
            m_Texture = i_Picture.Texture;
        }

        var position = Vector2.Transform(i_Position, i_Brush.ToScreen);
        m_Vertices.Add(new Vertex(position, i_Picture.UvAt(i_Fraction), ByteColor.From(i_Brush.Tint), i_Brush.Saturation));
    }

    /// <summary>Stretches a picture over an area, of which only what lies in the crop is drawn.</summary>
    public void Quad(in Brush i_Brush, in Picture i_Picture, Rect i_Area, Rect? i_Crop = null)
    {
        Rect shown = i_Crop?.Intersection(i_Area) ?? i_Area;
        if (shown is not { Width: > 0f, Height: > 0f })
        {
            return;
        }

        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)
            [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.BottomLeft, Anchor.TopRight, Anchor.TopLeft])
        {
            Vector2 position = shown.Min + shown.Size * corner;
            Corner(i_Brush, i_Picture, position, (position - i_Area.Min) / i_Area.Size);
        }
    }

    public void Flush()
    {
        if (m_Vertices.Count == 0)
        {
            return;
        }

        (Vector2 min, Vector2 max) = (Vector2.Round(m_Clip.Min), Vector2.Round(m_Clip.Max));
        m_Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        m_Texture!.Bind();
        m_Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(m_Vertices), BufferUsageARB.StreamDraw);
        m_Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)m_Vertices.Count);
        m_Vertices.Clear();
        DrawCalls++;
    }

    public void Dispose()
    {
        m_Gl.DeleteBuffer(m_Buffer);
        m_Gl.DeleteVertexArray(m_VertexArray);
        m_Program.Dispose();
    }

    private void bind()
    {
        m_Gl.BindVertexArray(m_VertexArray);
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Buffer);
    }

    private readonly record struct Vertex(Vector2 Position, Vector2 Uv, ByteColor Tint, float Saturation);
}
