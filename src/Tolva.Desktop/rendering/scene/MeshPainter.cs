using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Tolva.Engine.Texture;

namespace Tolva.Desktop;

/// <summary>Draws meshes for all the passes, and owns the GPU's copies of them and of their textures.</summary>
internal sealed class MeshPainter(GL i_Gl, SceneShaders i_Shaders) : IDisposable
{
    public const int FramesBetweenSweeps = 600;

    /// <summary>Room for the indices of the front faces of as many triangles as most meshes have in view.</summary>
    private const int PickedRoom = 16 * 1024;

    private readonly GpuCache<Mesh, GpuMesh> m_Meshes = new(mesh => new GpuMesh(i_Gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> m_Textures = new(texture => upload(i_Gl, texture));
    private int[] m_Picked = new int[PickedRoom];
    private bool m_CullsBackFaces;
    private int m_FlushedAt;
    private int m_Frames;

    public int ResidentMeshes => m_Meshes.Count;

    /// <summary>Handed to the driver since <see cref="BeginPicture"/>.</summary>
    public int Triangles { get; private set; }

    /// <summary>See <see cref="RenderQuality.TrianglesPerFlush"/>.</summary>
    public int TrianglesPerFlush { get; set; }

    public void BeginPicture() => Triangles = m_FlushedAt = 0;

    /// <summary>Has the driver start on what it has been handed, if it is one that waits to be told.</summary>
    public void FlushIfDue()
    {
        if (TrianglesPerFlush > 0)
        {
            i_Gl.Flush();
            m_FlushedAt = Triangles;
        }
    }

    /// <summary>
    /// Has the driver cull back faces until <see cref="DrawBothSides"/>. Meshes are then handed to it without those faces, as the
    /// projection that each is drawn with sees them.
    /// </summary>
    public void CullBackFaces()
    {
        i_Gl.Enable(EnableCap.CullFace);
        m_CullsBackFaces = true;
    }

    public void DrawBothSides()
    {
        i_Gl.Disable(EnableCap.CullFace);
        m_CullsBackFaces = false;
    }

    /// <summary>Draws a mesh as its material says, whatever the blending is.</summary>
    public void DrawSurface(in MeshDraw i_Draw, in SceneView i_View, ShaderFeatures i_Features)
    {
        Material material = i_Draw.Material;
        Color color = i_Draw.Color;
        ShaderProgram program;
        if (material.Kind == MaterialKind.Ghost)
        {
            program = i_Shaders.Use("surface", (i_Features & ~ShaderFeatures.Shadowed) | ShaderFeatures.Ghost);
            color *= material.GetColor(MaterialProperty.GhostColor);
        }
        else if (material.Kind == MaterialKind.Radiant)
        {
            program = i_Shaders.Use("surface", ShaderFeatures.Unfogged);
        }
        else if (material.Texture is { } texture)
        {
            program = i_Shaders.Use("surface", i_Features | ShaderFeatures.Textured);
            program.Set("u_UvOffset", material.GetTextureOffset(MaterialProperty.MainTexture));
            m_Textures[texture].Bind();
        }
        else
        {
            program = i_Shaders.Use("surface", i_Features);
        }

        program.Set("u_Color", color.WithAlpha(material.Kind == MaterialKind.Lit ? 0f : 1f).ToVector());
        DrawShape(i_Draw, program, i_View.ViewProjection);
    }

    /// <summary>Draws, with a program that is in use, the part of a mesh that a projection of the world sees.</summary>
    public void DrawShape(in MeshDraw i_Draw, ShaderProgram i_Program, in Matrix4x4 i_Projection)
    {
        i_Program.Set("u_Model", i_Draw.Matrix);
        i_Program.Set("u_NormalMatrix", i_Draw.Matrix.ForNormals());
        bool isMirrored = i_Draw.Matrix.IsMirroring();
        i_Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        GpuMesh mesh = m_Meshes[i_Draw.Mesh];
        Matrix4x4 projection = i_Draw.Matrix * i_Projection;
        Triangles += m_CullsBackFaces ? mesh.DrawFacing(projection, isMirrored, ref m_Picked) : mesh.Draw(projection);
        if (TrianglesPerFlush > 0 && Triangles - m_FlushedAt >= TrianglesPerFlush)
        {
            FlushIfDue();
        }
    }

    /// <summary>Keeps the copies of what a picture that stays on the screen shows, as if it had been drawn again.</summary>
    public void Keep(ReadOnlySpan<MeshDraw> i_Draws)
    {
        foreach (ref readonly MeshDraw draw in i_Draws)
        {
            m_Meshes.Keep(draw.Mesh);
            if (draw.Material.Texture is { } texture)
            {
                m_Textures.Keep(texture);
            }
        }
    }

    /// <summary>Frees the copies of destroyed meshes, and now and then those of all that is no longer drawn.</summary>
    public void EndFrame()
    {
        m_Meshes.Free(static mesh => mesh.IsDestroyed);
        if (++m_Frames % FramesBetweenSweeps == 0)
        {
            m_Meshes.Sweep();
            m_Textures.Sweep();
        }
    }

    public void Dispose()
    {
        m_Meshes.Dispose();
        m_Textures.Dispose();
    }

    private static GpuTexture upload(GL i_Gl, Texture i_Texture)
    {
        var copy = new GpuTexture(i_Gl, i_Texture.Width, i_Texture.Height, i_Repeats: true);
        copy.Write(0, 0, i_Texture.Width, i_Texture.Height, MemoryMarshal.AsBytes(i_Texture.Pixels));
        return copy;
    }
}
