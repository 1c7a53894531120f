using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Tolva.Engine.Texture;

namespace Tolva.Desktop;

/// <summary>Draws meshes for all the passes, and owns the GPU's copies of them and of their textures.</summary>
internal sealed class MeshPainter(GL i_Gl, SceneShaders i_Shaders) : IDisposable
{
    public const int FramesBetweenSweeps = 600;

    private readonly GpuCache<Mesh, GpuMesh> m_Meshes = new(mesh => new GpuMesh(i_Gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> m_Textures = new(texture => upload(i_Gl, texture));
    private int m_Frames;

    public int ResidentMeshes => m_Meshes.Count;

    /// <summary>Counted up by every mesh that is drawn.</summary>
    public int Triangles { get; set; }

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
        i_Gl.FrontFace(i_Draw.Matrix.IsMirroring() ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Triangles += m_Meshes[i_Draw.Mesh].Draw(i_Draw.Matrix * i_Projection);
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
