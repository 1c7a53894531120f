using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>Flat artwork on a vehicle. Pick a wall first, then draw on it as if it faced the camera.</summary>
/// <example><code>body.Flanks(0.8f).Disc(0f, 0.1f, 0.2f, Ivory).Over().Patch(0f, 0.1f, 0.05f, 0.25f, Black);</code></example>
internal static class Livery
{
    /// <summary>Between one coat and the next: enough for the depth buffer at the race camera's distance.</summary>
    private const float Coat = 0.008f;

    /// <summary>Both side walls.</summary>
    public static MeshBuilder Flanks(this MeshBuilder i_Body, float i_HalfWidth) => i_Body.BothSides().At(0f, 0f, -i_HalfWidth);

    public static MeshBuilder FacingAhead(this MeshBuilder i_Body, float i_X) => i_Body.At(i_X, 0f).Turned(0f, -90f, 0f);

    public static MeshBuilder FacingBack(this MeshBuilder i_Body, float i_X) => i_Body.At(i_X, 0f).Turned(0f, 90f, 0f);

    /// <summary>A roof or a bonnet, on which y runs across the vehicle.</summary>
    public static MeshBuilder FacingUp(this MeshBuilder i_Body, float i_Y) => i_Body.At(0f, i_Y).Turned(90f, 0f, 0f);

    /// <summary>The same wall, one coat higher.</summary>
    public static MeshBuilder Over(this MeshBuilder i_Wall) => i_Wall.At(0f, 0f, -Coat);

    /// <summary>A polygon, whose corners may run either way round.</summary>
    public static MeshBuilder Decal(this MeshBuilder i_Wall, Paint i_Paint, params (float X, float Y)[] i_Corners)
    {
        Vector3[] corners = [.. i_Corners.Select(corner => new Vector3(corner.X, corner.Y, -Coat))];
        if (corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Length]).Z).Sum() > 0f)
        {
            Array.Reverse(corners);
        }

        return i_Wall.Face(corners, i_Paint);
    }

    public static MeshBuilder Patch(this MeshBuilder i_Wall, float i_X, float i_Y, float i_Width, float i_Height, Paint i_Paint) =>
        i_Wall.Panel(new(i_X, i_Y, -Coat), new(i_Width, i_Height), i_Paint);

    public static MeshBuilder Disc(this MeshBuilder i_Wall, float i_X, float i_Y, float i_Radius, Paint i_Paint, int i_Sides = 10) =>
        i_Wall.rosette(new(i_X, i_Y), i_Paint, i_Sides, _ => i_Radius);

    public static MeshBuilder Star(this MeshBuilder i_Wall, float i_X, float i_Y, float i_Radius, Paint i_Paint) =>
        i_Wall.rosette(new(i_X, i_Y), i_Paint, 10, corner => corner % 2 == 0 ? i_Radius : i_Radius * 0.45f);

    /// <summary>A pane with a streak of light across it.</summary>
    public static MeshBuilder Window(this MeshBuilder i_Wall, float i_X, float i_Y, float i_Width, float i_Height)
    {
        i_Wall.Patch(i_X, i_Y, i_Width, i_Height, Glass).Over().At(i_X, i_Y).Scaled(i_Width, i_Height, 1f)
            .Decal(Glint, (-0.32f, -0.5f), (-0.02f, 0.5f), (0.2f, 0.5f), (-0.1f, -0.5f));
        return i_Wall;
    }

    /// <summary>Upright bars in a frame.</summary>
    public static MeshBuilder Grille(this MeshBuilder i_Wall, float i_Y, float i_Width, float i_Height, int i_Slots = 5)
    {
        float pitch = (i_Width - 0.06f) / i_Slots;
        i_Wall.Patch(0f, i_Y, i_Width, i_Height, Silver).Over().Repeated(i_Slots, Vector3.UnitX * pitch)
            .Patch(pitch * (1 - i_Slots) / 2f, i_Y, pitch * 0.65f, i_Height - 0.08f, Black);
        return i_Wall;
    }

    /// <summary>Three tongues of fire that stream back from a point.</summary>
    public static MeshBuilder Flames(this MeshBuilder i_Wall, Vector2 i_Root, Vector2 i_Size, Paint i_Rim, Paint i_Core)
    {
        (float, float)[] fire =
        [
            (0f, 0.1f), (-0.15f, 0.45f), (-0.75f, 0.5f), (-0.42f, 0.22f), (-1f, 0.05f),
            (-0.45f, -0.12f), (-0.7f, -0.45f), (-0.15f, -0.5f), (0f, -0.2f),
        ];
        i_Wall.At(i_Root.AtDepth()).Scaled(i_Size.X, i_Size.Y, 1f).Decal(i_Rim, fire).Over().Scaled(0.55f, 0.6f, 1f).Decal(i_Core, fire);
        return i_Wall;
    }

    /// <summary>A band along the top of the bodywork, through points of its side view from back to front.</summary>
    public static MeshBuilder Stripe(this MeshBuilder i_Body, float i_Z, float i_Width, Paint i_Paint, params (float X, float Y)[] i_Path)
    {
        Vector3[] edge = [.. i_Path.Select(point => new Vector3(point.X, point.Y + Coat, i_Z - i_Width / 2f))];
        Vector3 across = Vector3.UnitZ * i_Width;
        for (int i = 1; i < edge.Length; i++)
        {
            i_Body.Quad(edge[i - 1], edge[i - 1] + across, edge[i] + across, edge[i], i_Paint);
        }

        return i_Body;
    }

    private static MeshBuilder rosette(this MeshBuilder i_Wall, Vector2 i_Center, Paint i_Paint, int i_Count, Func<int, float> i_Radius) =>
        i_Wall.Decal(i_Paint, [.. Enumerable.Range(0, i_Count)
            .Select(i => i_Center + Maths.Direction(90f + 360f * i / i_Count) * i_Radius(i))
            .Select(corner => (corner.X, corner.Y))]);
}
