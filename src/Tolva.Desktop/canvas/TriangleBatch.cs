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
    private List<Vertex> m_Vertices = [];
    private List<Run> m_Runs = [];
    private List<Vertex> m_ShownVertices = [];
    private List<Run> m_ShownRuns = [];
    private bool m_IsShownKnown;
    private bool m_Defers;
    private int m_RunStart;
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

    /// <summary>Those of the last picture.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Whether an atlas has started afresh since a <see cref="Begin"/> that keeps triangles, which then cannot be drawn.</summary>
    public bool IsVoided { get; private set; }

    /// <summary>Whether the triangles kept since <see cref="Begin"/> are those drawn last, over a picture that is unchanged.</summary>
    public bool RepeatsShown => m_IsShownKnown && !IsVoided
        && CollectionsMarshal.AsSpan(m_Runs).SequenceEqual(CollectionsMarshal.AsSpan(m_ShownRuns))
        && bytesOf(m_Vertices).SequenceEqual(bytesOf(m_ShownVertices));

    /// <summary>The part of the screen that is drawn on from now.</summary>
    public Rect Clip
    {
        get => m_Clip;
        set
        {
            if (m_Clip != value)
            {
                closeRun();
                m_Clip = value;
            }
        }
    }

    /// <param name="i_Defers">Keeps the triangles for <see cref="Draw"/>, in place of drawing them as they come.</param>
    public void Begin(bool i_Defers)
    {
        (m_Defers, IsVoided) = (i_Defers, false);
        DrawCalls = i_Defers ? DrawCalls : 0;
        m_Vertices.Clear();
        m_Runs.Clear();
        m_RunStart = 0;
    }

    /// <summary>Draws what has come since the last flush, unless it is kept for later.</summary>
    public void End()
    {
        closeRun();
        if (!m_Defers)
        {
            Flush();
        }
    }

    /// <summary>Draws the triangles kept since <see cref="Begin"/>, and remembers them as the picture on the screen.</summary>
    public void Draw()
    {
        closeRun();
        DrawCalls = 0;
        submit();
        (m_Vertices, m_ShownVertices, m_Runs, m_ShownRuns) = (m_ShownVertices, m_Vertices, m_ShownRuns, m_Runs);
        m_IsShownKnown = true;
    }

    /// <summary>The picture under the triangles has been drawn afresh, or something else has been drawn over it.</summary>
    public void Forget() => m_IsShownKnown = false;

    /// <summary>Adds one corner of a triangle, which shows a point given in fractions of the picture.</summary>
    public void Corner(in Brush i_Brush, in Picture i_Picture, Vector2 i_Position, Vector2 i_Fraction = default)
    {
        if (m_Texture != i_Picture.Texture)
        {
            closeRun();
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

    /// <summary>Draws what has come so far, before the textures that it shows change. Kept triangles cannot be: they are voided.</summary>
    public void Flush()
    {
        if (m_Defers)
        {
            IsVoided = true;
            return;
        }

        closeRun();
        submit();
        m_Vertices.Clear();
        m_Runs.Clear();
        m_RunStart = 0;
        m_IsShownKnown = false;
    }

    public void Dispose()
    {
        m_Gl.DeleteBuffer(m_Buffer);
        m_Gl.DeleteVertexArray(m_VertexArray);
        m_Program.Dispose();
    }

    private static ReadOnlySpan<byte> bytesOf(List<Vertex> i_Vertices) => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(i_Vertices));

    private void closeRun()
    {
        if (m_Vertices.Count > m_RunStart)
        {
            m_Runs.Add(new Run(m_Texture!, m_Clip, m_RunStart, m_Vertices.Count - m_RunStart));
            m_RunStart = m_Vertices.Count;
        }
    }

    /// <summary>All the runs in one upload, each with its texture and clip.</summary>
    private void submit()
    {
        if (m_Runs.Count == 0)
        {
            return;
        }

        bind();
        m_Program.Use();
        m_Program.Set("u_Screen", Display.Size);
        m_Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        m_Gl.Enable(EnableCap.ScissorTest);
        m_Gl.Enable(EnableCap.Blend);
        m_Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(m_Vertices), BufferUsageARB.StreamDraw);
        foreach (Run run in m_Runs)
        {
            (Vector2 min, Vector2 max) = (Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Max));
            m_Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            run.Texture.Bind();
            m_Gl.DrawArrays(PrimitiveType.Triangles, run.Start, (uint)run.Count);
        }

        DrawCalls += m_Runs.Count;
        m_Gl.Disable(EnableCap.ScissorTest);
        m_Gl.Disable(EnableCap.Blend);
    }

    private void bind()
    {
        m_Gl.BindVertexArray(m_VertexArray);
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Buffer);
    }

    /// <summary>Triangles that share a texture and a clip.</summary>
    private readonly record struct Run(GpuTexture Texture, Rect Clip, int Start, int Count);

    private readonly record struct Vertex(Vector2 Position, Vector2 Uv, ByteColor Tint, float Saturation);
}
