namespace Tolva.Game.Templates;

/// <summary>The large shapes of scenery. Each stands on the origin of its builder.</summary>
internal static class Landforms
{
    /// <summary>Leaves out the backs and undersides, which never show in a backdrop.</summary>
    public static MeshBuilder FrontOnly(this MeshBuilder i_Model) => i_Model.Omitting(Vector3.UnitZ, -Vector3.UnitY);

    /// <summary>Fades what lies below a height into the haze of the valley.</summary>
    public static MeshBuilder Hazy(this MeshBuilder i_Model, Paint i_Haze, float i_Height) =>
        i_Model.Repainted((point, _, paint) => Paint.Mix(paint, i_Haze, 0.85f * (1f - point.Y / i_Height)));

    /// <summary>A faceted mass in courses: a mesa, a peak, an island, an iceberg. The same seed gives the same shape.</summary>
    /// <param name="i_Size">The radii of its foot in x and z, and its height.</param>
    /// <param name="i_Courses">From the foot up: where each ends, as shares of the size. The last one closes the top.</param>
    /// <param name="i_Ruggedness">How far the courses' corners stray up and down, as a share of the height.</param>
    public static void Crag(
        this MeshBuilder i_Model, Vector3 i_Size, (float Height, float Radius, Paint Paint)[] i_Courses,
        int i_Seed, int i_Sides = 9, float i_Ruggedness = 0.01f)
    {
        var random = new Random(i_Seed);
        Vector2[] plan =
            [.. Enumerable.Range(0, i_Sides).Select(i => Maths.Direction((i + stray(0.3f)) * 360f / i_Sides) * (1f + stray(0.2f)))];
        MeshBuilder facets = i_Model.Mottled(0.03f);
        Vector3[] below = ring(0f, 1f);
        foreach ((float height, float radius, Paint paint) in i_Courses)
        {
            Vector3[] above = ring(height, radius);
            for (int i = 0; i < i_Sides; i++)
            {
                int next = (i + 1) % i_Sides;
                facets.Face([below[i], above[i], above[next]], paint).Face([below[i], above[next], below[next]], paint);
            }

            below = above;
        }

        float stray(float i_Reach) => new Spread(-i_Reach, i_Reach).Draw(random);

        Vector3[] ring(float i_Height, float i_Radius) =>
        [
            .. from corner in plan
               let at = corner * i_Radius * (1f + stray(0.04f + i_Ruggedness))
               select i_Size * new Vector3(at.X, i_Height + (i_Height * i_Radius > 0f ? stray(i_Ruggedness) : 0f), at.Y),
        ];
    }

    /// <summary>A heap of puffs on a flat base, about five across.</summary>
    public static void Cloud(this MeshBuilder i_Model, int i_Seed)
    {
        var random = new Random(i_Seed);
        int puffs = 3 + i_Seed % 3;
        Vector2[] puff = [new(0.85f, 0f), new(1f, 0.25f), new(0.85f, 0.65f), new(0.48f, 0.95f), new(0f, 1.04f)];
        Paint white = Paint.White.Glowing(0.9f), shade = ((Paint)0xDCE8FF).Glowing(0.9f);
        for (int i = 0; i < puffs; i++)
        {
            float across = (i + 0.5f) / puffs;
            float size = (0.35f + 0.75f * MathF.Sin(MathF.PI * across)) * new Spread(0.75f, 1.15f).Draw(random);
            i_Model.At((across - 0.5f) * puffs * 1.05f, 0f, i % 2 * 0.5f).Scaled(size, 0.85f * size, size)
                .Lathe(puff, 8, shade, white, white, white);
        }
    }

    /// <summary>A disc that fades to black from its middle, for <see cref="Material.Radiant"/>.</summary>
    public static void Halo(this MeshBuilder i_Model, float i_Radius, Paint i_Paint)
    {
        const int Sides = 16;
        const float Knee = 0.5f;
        (Vector3 from, Vector3 to) = (Vector3.UnitX * i_Radius, Maths.Direction(-360f / Sides).AtDepth() * i_Radius);
        Paint dim = i_Paint.Shaded(0.3f);
        i_Model.Around(Sides)
            .Blend((Vector3.Zero, i_Paint), (from * Knee, dim), (to * Knee, dim))
            .Blend((from * Knee, dim), (from, default), (to, default), (to * Knee, dim));
    }
}
