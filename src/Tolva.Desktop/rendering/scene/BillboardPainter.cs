using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Tolva.Desktop;

/// <summary>Draws the billboard particles of all emitters in one go: the farthest emitter first, and its oldest particle first.</summary>
internal sealed class BillboardPainter(GL i_Gl, SceneShaders i_Shaders) : IDisposable
{
    private static readonly Vector2[] s_Corners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];

    private readonly TriangleBuffers<Vertex> m_Buffers = new(i_Gl, (3, Float), (4, UnsignedByte), (4, Float));
    private readonly List<(float Nearness, int Index)> m_Order = [];
    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private bool m_HasDrawn;

    public void Draw(in SceneView i_View, ShaderFeatures i_Features)
    {
        IReadOnlyList<ParticleEmitter> emitters = Stage.Current.Emitters;
        m_Order.Clear();
        m_Vertices.Clear();
        m_Indices.Clear();
        for (int i = 0; i < emitters.Count; i++)
        {
            if (emitters[i].Mesh is null && emitters[i].IsSeenBy(i_View.Frustum, i_View.Camera.Layers))
            {
                // By the emitter's own place: the middle of its cloud wanders, and the order would flicker.
                m_Order.Add((-i_View.DepthOf(emitters[i].Transform.Position), i));
            }
        }

        m_Order.Sort();
        foreach ((_, int index) in m_Order)
        {
            add(emitters[index], i_View.Camera.Transform);
        }

        if (!m_HasDrawn)
        {
            // A triangle without area, so that the shader is compiled with the first picture and not with the first effect. So is
            // the ordering: the runtime compiles its code for these pairs in parts, each when first needed, which took 2.7 ms of a
            // race's frame for two effects and 0.6 to 1 ms for six. Seventeen, added one by one, sorted and read back, take every
            // way that it goes for the effects of a race.
            m_HasDrawn = true;
            m_Indices.AddRange(m_Vertices.Count, m_Vertices.Count, m_Vertices.Count);
            m_Vertices.Add(default);
            rehearseOrder();
        }

        if (m_Indices.Count > 0)
        {
            i_Shaders.Use("particle", i_Features & ShaderFeatures.ExponentialFog);
            m_Buffers.Write(CollectionsMarshal.AsSpan(m_Vertices), CollectionsMarshal.AsSpan(m_Indices), BufferUsageARB.StreamDraw);
            m_Buffers.Draw(0, m_Indices.Count);
        }
    }

    public void Dispose() => m_Buffers.Dispose();

    private void rehearseOrder()
    {
        for (int i = 0; i < 17; i++)
        {
            m_Order.Add((-(float)i, i));
        }

        m_Order.Sort();
        foreach ((_, int index) in m_Order)
        {
            _ = index;
        }

        m_Order.Clear();
    }

    private void add(ParticleEmitter i_Emitter, Transform i_Camera)
    {
        (Vector3 right, Vector3 up) = (i_Camera.Right, i_Camera.Up);
        float softness = i_Emitter.Material.GetFloat(MaterialProperty.Softness);
        float glow = i_Emitter.Material.GetFloat(MaterialProperty.Glow);
        Color tint = i_Emitter.Material.Color;
        for (int i = 0; i < i_Emitter.ParticleCount; i++)
        {
            ParticleLook look = i_Emitter.LookOf(i);
            Vector2 axis = Maths.Direction(new Vector2(Vector3.Dot(look.Axis, right), Vector3.Dot(look.Axis, up)).Angle() + look.Angle);
            Vector3 along = (right * axis.X + up * axis.Y) * (look.Size.X * 0.5f);
            Vector3 across = (up * axis.X - right * axis.Y) * (look.Size.Y * 0.5f);
            var color = ByteColor.From(look.Color * tint);
            int first = m_Vertices.Count;
            m_Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            foreach (Vector2 corner in s_Corners)
            {
                m_Vertices.Add(new Vertex(look.Position + along * corner.X + across * corner.Y, color, corner, softness, glow));
            }
        }
    }

    private readonly record struct Vertex(Vector3 Position, ByteColor Color, Vector2 Corner, float Softness, float Glow);
}
