namespace Tolva.Engine;

// The ready-made shapes. Angles are in degrees, counter-clockwise from +x as the camera sees them.
public sealed partial class MeshBuilder
{
    /// <inheritdoc cref="Face"/>
    public MeshBuilder Quad(Vector3 i_A, Vector3 i_B, Vector3 i_C, Vector3 i_D, Paint i_Paint) => Face([i_A, i_B, i_C, i_D], i_Paint);

    /// <summary>A rectangle that faces the camera: a window, a stripe. Set it a little proud of the wall behind.</summary>
    public MeshBuilder Panel(Vector3 i_Center, Vector2 i_Size, Paint i_Paint)
    {
        Vector3 up = new(0f, i_Size.Y * 0.5f, 0f), right = new(i_Size.X * 0.5f, 0f, 0f);
        return Quad(i_Center - right - up, i_Center - right + up, i_Center + right + up, i_Center + right - up, i_Paint);
    }

    /// <param name="i_Chamfer">How much is cut off every edge.</param>
    /// <param name="i_Taper">The size of the top in x and z, as shares of the bottom's. (0, 1) makes a roof.</param>
    /// <param name="i_Lean">How far the top is pushed along x.</param>
    public MeshBuilder Box(
        Vector3 i_Center, Vector3 i_Size, Paint i_Paint, float i_Chamfer = 0f, Vector2? i_Taper = null, float i_Lean = 0f)
    {
        Vector3 half = i_Size * 0.5f;
        float cut = MathF.Min(i_Chamfer, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Loft([section(-half.Y, 0f), section(cut - half.Y, cut), section(half.Y - cut, cut), section(half.Y, 0f)], i_Paint);

        Vector3[] section(float i_Y, float i_Bulge)
        {
            float height = Maths.Fraction(-half.Y, half.Y, i_Y);
            Vector2 reach = new Vector2(half.X, half.Z) * Vector2.Lerp(Vector2.One, i_Taper ?? Vector2.One, height);
            (float x, float z, float b) = (MathF.Max(reach.X - cut, 0f), MathF.Max(reach.Y - cut, 0f), i_Bulge);
            Vector2[] back = [new(x + b, z), new(x, z + b), new(-x, z + b), new(-x - b, z)];
            Vector2[] outline = [.. back, .. back.Select(point => -point)];
            return [.. outline.Select(point => i_Center + new Vector3(point.X + i_Lean * height, i_Y, point.Y))];
        }
    }

    /// <summary>A round bar between two points. With four sides it is a square beam.</summary>
    /// <param name="i_EndRadius">The radius at the second point, when it differs.</param>
    public MeshBuilder Cylinder(Vector3 i_From, Vector3 i_To, float i_Radius, Paint i_Paint, int i_Sides = 8, float? i_EndRadius = null)
    {
        Vector3[] end = [.. across(i_From, i_To, circle(i_EndRadius ?? i_Radius, i_Sides)).Select(point => point + (i_To - i_From))];
        return Loft([across(i_From, i_To, circle(i_Radius, i_Sides)), end], i_Paint);
    }

    public MeshBuilder Cone(Vector3 i_Base, Vector3 i_Tip, float i_Radius, Paint i_Paint, int i_Sides = 8) =>
        Cylinder(i_Base, i_Tip, i_Radius, i_Paint, i_Sides, i_EndRadius: 0f);

    public MeshBuilder Sphere(Vector3 i_Center, float i_Radius, Paint i_Paint, int i_Sides = 10)
    {
        int bands = Math.Max(2, (i_Sides + 1) / 2);
        Vector2[] profile = [.. Enumerable.Range(0, bands + 1).Select(i => Maths.Direction(180f * i / bands - 90f) * i_Radius)];
        At(i_Center).Lathe(profile, i_Sides, i_Paint);
        return this;
    }

    /// <summary>A lump of triangles: a boulder, a bush, a cloud. The same seed gives the same lump.</summary>
    /// <param name="i_Roughness">How far its corners stray from an ellipsoid, as a share of the radius.</param>
    /// <param name="i_Detail">0 for 20 faces, and four times as many with each step.</param>
    public MeshBuilder Rock(Vector3 i_Center, Vector3 i_Size, Paint i_Paint, int i_Seed = 0, float i_Roughness = 0.2f, int i_Detail = 0)
    {
        var random = new Random(i_Seed);
        Quaternion attitude = Rotations.About(EmitterShape.AnyDirection(random), 360f * random.NextSingle());
        Dictionary<Vector3, Vector3> corners = [];
        foreach ((Vector3 a, Vector3 b, Vector3 c) in Geodesic.Triangles(i_Detail))
        {
            Face([stray(a), stray(b), stray(c)], i_Paint);
        }

        return this;

        Vector3 stray(Vector3 i_Corner)
        {
            if (!corners.TryGetValue(i_Corner, out Vector3 moved))
            {
                float radius = 1f + i_Roughness * (2f * random.NextSingle() - 1f);
                corners[i_Corner] = moved = i_Center + attitude.Rotate(i_Corner) * i_Size * (0.5f * radius);
            }

            return moved;
        }
    }

    /// <summary>A ring of round section that faces the camera, or a part of one: tyres, handles, hoops.</summary>
    public MeshBuilder Torus(
        Vector3 i_Center, float i_Radius, float i_TubeRadius, Paint i_Paint,
        int i_Segments = 14, int i_Sides = 6, float i_From = 0f, float i_To = 360f) =>
        revolve(i_Center, i_Radius, circle(i_TubeRadius, i_Sides), i_Paint, i_Segments, i_From, i_To);

    /// <summary>A ring of square section that faces the camera, or a part of one: rims, wheel arches, vaults.</summary>
    public MeshBuilder Arc(
        Vector3 i_Center, float i_InnerRadius, float i_OuterRadius, float i_Depth, Paint i_Paint,
        int i_Segments = 14, float i_From = 0f, float i_To = 360f)
    {
        (float width, float half) = (i_OuterRadius - i_InnerRadius, i_Depth * 0.5f);
        Vector2[] section = [new(0f, -half), new(width, -half), new(width, half), new(0f, half)];
        return revolve(i_Center, i_InnerRadius, section, i_Paint, i_Segments, i_From, i_To);
    }

    /// <param name="i_Section">Its x is added to the radius, and its y is the depth.</param>
    private MeshBuilder revolve(
        Vector3 i_Center, float i_Radius, Vector2[] i_Section, Paint i_Paint, int i_Segments, float i_From, float i_To)
    {
        Vector3[][] sections =
        [
            .. from step in Enumerable.Range(0, i_Segments + 1)
               let outward = Maths.Direction(float.Lerp(i_From, i_To, step / (float)i_Segments))
               select i_Section.Select(point => i_Center + (outward * (i_Radius + point.X)).AtDepth(point.Y)).ToArray(),
        ];
        return skin(sections, (_, _) => i_Paint, i_IsCapped: MathF.Abs(i_To - i_From) < 360f);
    }
}
