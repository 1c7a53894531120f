using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>The depth of the scene as the sun sees it, over the part of the view that is near the camera.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>The texture unit that it stays bound to.</summary>
    public const int Unit = 1;

    // In metres: the map covers a ball in front of the camera, and whatever stands between that and the sun.
    private const float CenterDepth = 30f;
    private const float Radius = 48f;
    private const float CasterReach = 150f;

    private readonly GL m_Gl;
    private readonly int m_Size;
    private readonly uint m_Texture;
    private readonly uint m_Framebuffer;
    private readonly List<MeshDraw> m_Casters = [];

    public unsafe ShadowMap(GL i_Gl, int i_Size)
    {
        (m_Gl, m_Size, m_Texture, m_Framebuffer) = (i_Gl, i_Size, i_Gl.GenTexture(), i_Gl.GenFramebuffer());
        i_Gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        i_Gl.BindTexture(TextureTarget.Texture2D, m_Texture);
        (InternalFormat format, uint side) = (InternalFormat.DepthComponent24, (uint)i_Size);
        i_Gl.TexImage2D(TextureTarget.Texture2D, 0, format, side, side, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        i_Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        GpuTexture.SetSampling(i_Gl, TextureWrapMode.ClampToEdge);
        i_Gl.ActiveTexture(TextureUnit.Texture0);

        i_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        i_Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, m_Texture, 0);
        i_Gl.DrawBuffer(DrawBufferMode.None);
        i_Gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>To −1..1 on all three axes.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>In metres.</summary>
    public float TexelSize => 2f * Radius / m_Size;

    public void Aim(Camera i_Camera, DirectionalLight i_Light)
    {
        // Kept level with the track, whatever the light's roll, and moved by whole texels, or the edges of shadows would crawl.
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Facing(i_Light.Transform.Forward, Vector3.UnitY)));
        var center = Vector3.Transform(i_Camera.Transform.Position + i_Camera.Transform.Forward * CenterDepth, toLight);
        center = Vector3.Round(center / TexelSize) * TexelSize;
        WorldToMap = toLight * Bounds.Around(center, new Vector3(Radius, Radius, CasterReach)).ToUnitCube();
    }

    public void Draw(LayerSet i_Layers, SceneShaders i_Shaders, MeshPainter i_Meshes)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        m_Gl.Viewport(0, 0, (uint)m_Size, (uint)m_Size);
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);
        m_Gl.Enable(EnableCap.PolygonOffsetFill);
        m_Gl.PolygonOffset(1.5f, 2f);

        m_Casters.Clear();
        Stage.Current.Collect(new Frustum(WorldToMap), i_Layers, m_Casters);
        ShaderProgram program = i_Shaders.Use("depth");
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(m_Casters))
        {
            if (draw.Display is { CastsShadow: true } && DrawQueue.IsOpaque(draw))
            {
                i_Meshes.DrawShape(draw, program, WorldToMap);
            }
        }

        m_Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        m_Gl.DeleteFramebuffer(m_Framebuffer);
        m_Gl.DeleteTexture(m_Texture);
    }
}
