namespace Tolva.Desktop;

/// <summary>
/// Puts a triangle without area on the stage in each way that a surface can be drawn. Drivers compile a shader for every such way
/// at its first use, which takes longer than a frame.
/// </summary>
internal static class Rehearsal
{
    private static readonly Color s_SeeThrough = Color.White.WithAlpha(0.5f);

    private static readonly Material[] s_Materials =
        [Material.Lit, Material.Radiant, Material.Ghost, new(MaterialKind.Lit) { Color = s_SeeThrough }];

    /// <summary>The triangles are there for one frame, in the middle of the camera's view. Destroy the result afterwards.</summary>
    public static Mesh SetUp(Camera i_Camera)
    {
        var speck = new Mesh("Speck") { Vertices = [Vector3.Zero], Triangles = [0, 0, 0] };
        var place = Matrix4x4.CreateTranslation(i_Camera.ViewportToWorld(new Vector3(0.5f, 0.5f, i_Camera.NearPlane * 2f)));
        Array.ForEach(s_Materials, material => Stage.DrawOnce(speck, place, material));
        return speck;
    }
}
