/*
 * Feeds the batch with a coloured cover that has a soft round hole, and with an emitter's
 * particles. Each Paint method fetches one picture, then emits corners whose brush carries the
 * item's alpha. The iris is laid out in screen pixels under an identity matrix, particles in the
 * emitter's local space. The iris also sets the batch's clip, which stays until it is set again.
 */
namespace Tolva.Desktop;

/// <summary>Turns an <see cref="Iris"/>, and the particles of an emitter on a canvas, into triangles.</summary>
internal sealed class EffectPainter(TriangleBatch i_Batch, SpritePictures i_Sprites)
{
    /// <summary>
    /// A flat side falls short of the true circle by about 0.0003 of the radius: 0.3 pixels at a
    /// radius of 1000.
    /// </summary>
    private const int IrisSegments = 128;

    /// <summary>The pixels over which the rim of the iris fades.</summary>
    private const float Feather = 1.5f;

    public void Paint(in CanvasItem i_Item, Iris i_Iris)
    {
        Rect cover = i_Batch.Clip = i_Item.Clip.Intersection(i_Item.Enclose(i_Iris.Bounds));
        Brush solid = new Brush(Matrix3x2.Identity, i_Iris.Color).Faded(i_Item.Alpha);
        Picture white = i_Sprites.White;
        if (i_Iris.Hole is not { Width: > 0f } hole)
        {
            i_Batch.Quad(solid, white, cover);
            return;
        }

        Vector2 center = Canvas.ToScreen(hole.SceneObject, hole.Bounds.Center);
        float radius = Vector2.Distance(center, Canvas.ToScreen(hole.SceneObject, hole.Bounds.Center with { X = hole.Bounds.X }));
        // Exceeds the distance from the hole to the farthest corner of the cover, so no gap is
        // left; the clip cuts off the excess.
        float beyondCover = radius + Vector2.Distance(center, cover.Center) + cover.Size.Length();
        paintRing(white, center, (solid.Faded(0f), radius), (solid, radius + Feather));
        paintRing(white, center, (solid, radius + Feather), (solid, beyondCover));
    }

    public void Paint(in CanvasItem i_Item, ParticleEmitter i_Emitter)
    {
        // The item's matrix starts from local space, so particle positions must go back there.
        // Without an inverse, as at zero scale, nothing is drawn.
        if (!Matrix4x4.Invert(i_Emitter.Transform.LocalToWorld, out Matrix4x4 toLocal))
        {
            return;
        }

        Picture picture = i_Emitter.Mesh is not null ? i_Sprites.White
            : i_Emitter.Sprite is { } sprite ? i_Sprites.Of(sprite, sprite.Size * Canvas.ScaleFactor)
            : i_Sprites.Disc;
        for (int i = 0; i < i_Emitter.ParticleCount; i++)
        {
            ParticleLook look = i_Emitter.LookOf(i);
            look = look with { Position = Vector3.Transform(look.Position, toLocal) };
            Brush brush = new Brush(i_Item.ToScreen, look.Color).Faded(i_Item.Alpha);
            if (i_Emitter.Mesh is { } mesh)
            {
                Matrix4x4 pose = look.ToMatrix();
                foreach (int index in mesh.Triangles)
                {
                    i_Batch.Corner(brush, picture, Vector3.Transform(mesh.Vertices[index], pose).XY());
                }
            }
            else
            {
                Matrix3x2 pose = Matrix3x2.CreateRotation((look.Axis.XY().Angle() + look.Angle) * Maths.DegreesToRadians);
                pose.Translation = look.Position.XY();
                Vector2 reach = look.Size.XY() / 2f;
                // The left matrix applies first: the quad turns about its own centre, moves to the
                // particle, then goes to the screen.
                i_Batch.Quad(brush with { ToScreen = pose * brush.ToScreen }, picture, Rect.Between(-reach, reach));
            }
        }
    }

    private void paintRing(in Picture i_White, Vector2 i_Center, (Brush, float) i_Inner, (Brush, float) i_Outer)
    {
        for (int segment = 0; segment < IrisSegments; segment++)
        {
            // Two triangles, whose corners alternate between the outer edge and the inner.
            foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 1, 2, 3])
            {
                (Brush brush, float radius) = corner % 2 == 0 ? i_Outer : i_Inner;
                // The remainder closes the ring: in segment 127, corners 2 and 3 reach 128, which
                // wraps to spoke 0.
                int spoke = (segment + corner / 2) % IrisSegments;
                i_Batch.Corner(brush, i_White, i_Center + Maths.Direction(spoke * 360f / IrisSegments) * radius);
            }
        }
    }
}
