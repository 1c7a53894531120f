using Silk.NET.OpenGL;
using FogMode = Tolva.Engine.FogMode;
using Texture = Tolva.Engine.Texture;

namespace Tolva.Desktop;

/// <summary>
/// Draws the <see cref="Stage"/>. It covers the whole picture, and leaves depth testing, culling and blending off for
/// whatever is painted on top.
/// </summary>
public sealed class SceneRenderer : IPhotographer, IDisposable
{
    private const float GhostOpacity = 0.62f;

    private readonly GL m_Gl;
    private readonly SceneShaders m_Shaders;
    private readonly MeshPainter m_Meshes;
    private readonly SkyPainter m_Sky;
    private readonly BlobShadowPainter m_BlobShadows;
    private readonly BillboardPainter m_Billboards;
    private readonly RenderTarget m_Window;
    private readonly DrawQueue m_Queue = new();
    private readonly SceneRecord m_Shown = new();
    private ShadowMap? m_ShadowMap;
    private SmoothedTarget? m_Smoothed;

    public SceneRenderer(GL i_Gl)
    {
        m_Gl = i_Gl;
        m_Shaders = new SceneShaders(i_Gl);
        m_Meshes = new MeshPainter(i_Gl, m_Shaders);
        m_Sky = new SkyPainter(i_Gl, m_Shaders);
        m_BlobShadows = new BlobShadowPainter(i_Gl, m_Shaders, m_Meshes);
        m_Billboards = new BillboardPainter(i_Gl, m_Shaders);
        m_Window = RenderTarget.OfWindow(i_Gl);
        Quality = RenderQuality.For(i_Gl.GetStringS(StringName.Renderer));
    }

    /// <summary>It starts as what the driver can afford.</summary>
    public RenderQuality Quality
    {
        get;
        set
        {
            field = value;
            m_Meshes.TrianglesPerFlush = value.TrianglesPerFlush;
            m_ShadowMap?.Dispose();
            m_ShadowMap = value.ShadowMapSize > 0 ? new ShadowMap(m_Gl, value.ShadowMapSize) : null;

            // The record of the last picture holds nothing of how it was drawn, such as its smoothing.
            m_Shown.Forget();
        }
    }

    /// <summary>The triangles of meshes that the last picture took, in all its passes.</summary>
    public int TrianglesDrawn => m_Meshes.Triangles;

    /// <summary>How many meshes have a copy on the GPU.</summary>
    public int ResidentMeshes => m_Meshes.ResidentMeshes;

    /// <summary>Fills the window with what the main camera sees, or with black when there is none.</summary>
    /// <param name="i_OnlyIfChanged">Leaves the window as it is when that would be the picture that was drawn into it last.</param>
    /// <returns>Whether it drew.</returns>
    public bool Draw(bool i_OnlyIfChanged = false)
    {
        if (!i_OnlyIfChanged || Camera.Main is null)
        {
            m_Shown.Forget();
        }

        if (Camera.Main is not { } camera)
        {
            m_Window.Bind();
            clearColor(Color.Black);
        }
        else if (!draw(camera, m_Window, m_Shown))
        {
            m_Meshes.Keep(m_Queue.All);
            m_Meshes.EndFrame();
            return false;
        }

        m_Meshes.EndFrame();
        return true;
    }

    /// <summary>Something else has been drawn into the window, so the next picture is drawn whatever it shows.</summary>
    public void Forget() => m_Shown.Forget();

    /// <summary>Draws a picture that is to be painted over, so that no later one has to wait for its shaders.</summary>
    public void Rehearse()
    {
        Mesh? speck = Camera.Main is { } camera ? Rehearsal.SetUp(camera) : null;
        Draw();
        speck?.Destroy();
        m_Shown.Forget();
    }

    public Texture Photograph(Camera i_Camera, int i_Width, int i_Height)
    {
        using var target = new RenderTarget(m_Gl, i_Width, i_Height);
        draw(i_Camera, target, i_Shown: null);
        Texture picture = target.Read();
        m_Window.Bind();
        return picture;
    }

    public byte[] EncodePng(Texture i_Picture) => Png.Encode(i_Picture);

    public void Dispose()
    {
        m_Smoothed?.Dispose();
        m_ShadowMap?.Dispose();
        m_Billboards.Dispose();
        m_Sky.Dispose();
        m_Meshes.Dispose();
        m_Shaders.Dispose();
    }

    /// <param name="i_Shown">What the target holds, if it is known: then an unchanged picture is not drawn again.</param>
    /// <returns>Whether it drew.</returns>
    private bool draw(Camera i_Camera, RenderTarget i_Target, SceneRecord? i_Shown)
    {
        var view = new SceneView(i_Camera, i_Target.Width / (float)i_Target.Height);
        DirectionalLight? sun = Stage.Current.Light;
        ShadowMap? shadows = sun is null ? null : m_ShadowMap;
        shadows?.Aim(view.Camera, sun!);
        var frame = new FrameUniforms(view, sun, Atmosphere.Current, shadows);
        m_Queue.Fill(view);
        // Billboards move by themselves in every frame, and a shadow map takes in casters that the camera does not see.
        if (i_Shown?.Repeats(view, i_Target, frame, m_Queue.All, i_IsAlwaysNew: shadows is not null || hasParticlesIn(view)) == true)
        {
            return false;
        }

        m_Meshes.BeginPicture();
        m_Gl.Enable(EnableCap.DepthTest);
        m_Gl.DepthFunc(DepthFunction.Lequal);
        m_Gl.Disable(EnableCap.Blend);
        m_Meshes.DrawBothSides();
        ShaderFeatures features = light(view, frame, shadows);

        SmoothedTarget? smoothed = smoothedFor(i_Target);
        (smoothed?.Samples ?? i_Target).Bind();
        drawSolids(view, (i_Target.Width, i_Target.Height), features);
        drawSeeThrough(view, features);

        m_Gl.Disable(EnableCap.DepthTest);
        m_Gl.Disable(EnableCap.Blend);
        m_Gl.DepthMask(true);
        smoothed?.ResolveTo(i_Target);

        // What is painted over the scene is then handed over while the scene is drawn.
        m_Meshes.FlushIfDue();
        return true;
    }

    private static bool hasParticlesIn(in SceneView i_View)
    {
        IReadOnlyList<ParticleEmitter> emitters = Stage.Current.Emitters;
        for (int i = 0; i < emitters.Count; i++)
        {
            if (emitters[i] is { Mesh: null, ParticleCount: > 0 } && emitters[i].IsSeenBy(i_View.Frustum, i_View.Camera.Layers))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hands the frame's light and fog to the shaders, and draws the shadow map if there is to be one.</summary>
    private ShaderFeatures light(in SceneView i_View, in FrameUniforms i_Frame, ShadowMap? i_Shadows)
    {
        m_Shaders.SetFrame(i_Frame);
        i_Shadows?.Draw(i_View.Camera.Layers, m_Shaders, m_Meshes);
        return (i_Shadows is null ? ShaderFeatures.None : ShaderFeatures.Shadowed)
            | (Atmosphere.Current is { HasFog: true, FogMode: not FogMode.Linear } ? ShaderFeatures.ExponentialFog : ShaderFeatures.None);
    }

    /// <summary>
    /// Draws the sky first, which is behind everything, so that a software driver fills it in while the meshes are handed over;
    /// then the opaque meshes.
    /// </summary>
    private void drawSolids(in SceneView i_View, (int Width, int Height) i_Size, ShaderFeatures i_Features)
    {
        m_Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (i_View.Camera.Background is { } background)
        {
            clearColor(background);
        }
        else
        {
            m_Gl.Disable(EnableCap.DepthTest);
            m_Sky.Draw(i_View, Atmosphere.Current.Sky, i_Size, m_Queue.Opaque);
            m_Gl.Enable(EnableCap.DepthTest);
            m_Meshes.FlushIfDue();
        }

        m_Meshes.CullBackFaces();
        foreach (ref readonly MeshDraw draw in m_Queue.Opaque)
        {
            m_Meshes.DrawSurface(draw, i_View, i_Features);
        }

        m_Gl.DepthMask(false);
    }

    private void drawSeeThrough(in SceneView i_View, ShaderFeatures i_Features)
    {
        m_Gl.Enable(EnableCap.Blend);
        m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (m_ShadowMap is null)
        {
            m_BlobShadows.Draw(i_View, m_Queue.Opaque);
        }

        blend(m_Queue.Translucent, i_View, i_Features);
        m_Meshes.DrawBothSides();
        m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_Billboards.Draw(i_View, i_Features);

        // Ghosts come last, since their depth would hide what is behind them. It goes in first, so only their nearest faces show.
        m_Meshes.CullBackFaces();
        m_Gl.DepthMask(true);
        m_Gl.ColorMask(false, false, false, false);
        blend(m_Queue.Ghosts, i_View, i_Features);
        m_Gl.ColorMask(true, true, true, true);
        blend(m_Queue.Ghosts, i_View, i_Features);
        m_Meshes.DrawBothSides();
    }

    private void blend(ReadOnlySpan<MeshDraw> i_Draws, in SceneView i_View, ShaderFeatures i_Features)
    {
        foreach (ref readonly MeshDraw draw in i_Draws)
        {
            Material material = draw.Material;
            float opacity = material.Kind == MaterialKind.Ghost ? GhostOpacity * material.GetColor(MaterialProperty.GhostColor).A : 1f;
            BlendingFactor behind = material.Kind == MaterialKind.Radiant ? BlendingFactor.One : BlendingFactor.OneMinusConstantAlpha;
            m_Gl.BlendFunc(BlendingFactor.ConstantAlpha, behind);
            m_Gl.BlendColor(0f, 0f, 0f, Maths.Clamp01(opacity * draw.Color.A));
            m_Meshes.DrawSurface(draw, i_View, i_Features);
        }
    }

    private SmoothedTarget? smoothedFor(RenderTarget i_Target)
    {
        (int Width, int Height, int Samples) format = (i_Target.Width, i_Target.Height, Quality.Samples);
        if (m_Smoothed?.Format != format)
        {
            m_Smoothed?.Dispose();
            m_Smoothed = format.Samples > 0 ? new SmoothedTarget(m_Gl, format) : null;
        }

        return m_Smoothed;
    }

    private void clearColor(Color i_Color)
    {
        Color premultiplied = i_Color.Shaded(i_Color.A);
        m_Gl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        m_Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
