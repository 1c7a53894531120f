/*
 * Goes through the stage's blob shadows and, for each one in the camera's layers and view, draws
 * again the ground meshes that its box touches, with the "blob" program. Clipping and a depth
 * offset are switched on around each shadow and off after it, so later passes do not inherit them.
 */
using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>Darkens what has been drawn under each <see cref="BlobShadow"/>.</summary>
internal sealed class BlobShadowPainter(GL i_Gl, SceneShaders i_Shaders, MeshPainter i_Meshes)
{
    private const int ClipPlanes = 6;

    public void Draw(in SceneView i_View, ReadOnlySpan<MeshDraw> i_Ground)
    {
        IReadOnlyList<BlobShadow> shadows = Stage.Current.BlobShadows;
        for (int i = 0; i < shadows.Count; i++)
        {
            if (i_View.Camera.Layers.Contains(shadows[i].SceneObject.Layer) && i_View.Frustum.Sees(shadows[i].Bounds))
            {
                switchClipping(i_IsOn: true);
                draw(shadows[i], i_Ground);
                switchClipping(i_IsOn: false);
            }
        }
    }

    private void draw(BlobShadow i_Shadow, ReadOnlySpan<MeshDraw> i_Ground)
    {
        Bounds box = i_Shadow.Bounds;
        Matrix4x4 worldToBox = box.ToUnitCube();
        ShaderProgram program = i_Shaders.Use("blob");
        program.Set("u_WorldToBox", worldToBox);
        program.Set("u_Opacity", i_Shadow.Opacity);
        foreach (ref readonly MeshDraw draw in i_Ground)
        {
            // A draw without a display is skipped, as FallsOn needs one to decide.
            if (draw.Display is { } display && draw.Bounds.Overlaps(box) && i_Shadow.FallsOn(display))
            {
                i_Meshes.DrawShape(draw, program, worldToBox);
            }
        }
    }

    private void switchClipping(bool i_IsOn)
    {
        for (int plane = 0; plane < ClipPlanes; plane++)
        {
            i_Gl.Switch(EnableCap.ClipDistance0 + plane, i_IsOn);
        }

        // A triangle that has been cut does not arrive at quite the depth of the whole one.
        i_Gl.Switch(EnableCap.PolygonOffsetFill, i_IsOn);
        // Negative values pull the redrawn surface towards the viewer, so that it is not lost to
        // the depth already there. They stay set afterwards, but have no effect on fills while
        // PolygonOffsetFill is off.
        i_Gl.PolygonOffset(-1f, -4f);
    }
}
