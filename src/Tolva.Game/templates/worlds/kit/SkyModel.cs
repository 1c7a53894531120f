namespace Tolva.Game.Templates;

/// <summary>
/// What shines in the sky, for <see cref="Material.Radiant"/>: it is drawn on a wall behind all the scenery. A place on it is
/// in degrees, about, to the right of straight ahead and above the horizon.
/// </summary>
internal sealed class SkyModel
{
    public const float Distance = 800f;

    private const float MetresPerDegree = Distance * Maths.DegreesToRadians;
    private const float HalfWidth = 70f;

    private readonly MeshBuilder m_Model = new MeshBuilder().Scaled(MetresPerDegree);

    public Mesh Build() => m_Model.Build("Sky");

    /// <summary>A disc in a halo.</summary>
    public SkyModel Sun(Vector2 i_At, float i_Radius, Paint i_Halo) => Halo(i_At, 4.5f * i_Radius, i_Halo).disc(i_At, i_Radius, 0xFFF6D8);

    /// <param name="i_Phase">From 1 for a full moon, through 0 for a half, towards −1 for a thin sickle.</param>
    public SkyModel Moon(Vector2 i_At, float i_Radius, float i_Phase, Paint i_Paint)
    {
        const int Steps = 12;
        MeshBuilder moon = m_Model.At(i_At.AtDepth()).Turned(0f, 0f, -25f).Scaled(i_Radius);
        for (int i = 0; i < Steps; i++)
        {
            moon.Quad(edge(i, -i_Phase), edge(i + 1, -i_Phase), edge(i + 1, 1f), edge(i, 1f), i_Paint);
        }

        return Halo(i_At, 4.5f * i_Radius, i_Paint.Shaded(0.2f));

        static Vector3 edge(int i_Step, float i_Bulge) =>
            (Maths.Direction(180f * i_Step / Steps - 90f) * new Vector2(i_Bulge, 1f)).AtDepth();
    }

    /// <summary>A glow that fades from its middle.</summary>
    public SkyModel Halo(Vector2 i_At, float i_Radius, Paint i_Paint)
    {
        m_Model.At(i_At.AtDepth()).Halo(i_Radius, i_Paint);
        return this;
    }

    public SkyModel Stars(int i_Count)
    {
        var random = new Random(i_Count);
        for (int i = 0; i < i_Count; i++)
        {
            var at = new Vector3(new Spread(-HalfWidth, HalfWidth).Draw(random), new Spread(2.5f, 24f).Draw(random), 0f);
            float brilliance = MathF.Pow(random.NextSingle(), 3f);
            Paint paint = Paint.Mix(0x7080B0, 0xFFF8E8, 1.5f * brilliance);
            m_Model.At(at).Turned(0f, 0f, 45f).Panel(Vector3.Zero, new(0.1f + 0.13f * brilliance), paint);
        }

        return this;
    }

    /// <summary>A curtain of light across the whole sky, bright along its waving hem and fading upwards.</summary>
    public SkyModel Aurora(float i_Height, float i_Phase, Paint i_Hem, Paint i_Crown)
    {
        const float Pleat = 1.4f;
        (float Rise, Paint Paint)[] rows = [(-0.1f, default), (0f, i_Hem), (0.4f, i_Crown), (1f, default)];
        for (float x = -HalfWidth; x < HalfWidth; x += Pleat)
        {
            foreach (((float Rise, Paint Paint) low, (float Rise, Paint Paint) high) in rows.Zip(rows.Skip(1)))
            {
                m_Model.Blend(fold(x, low), fold(x, high), fold(x + Pleat, high), fold(x + Pleat, low));
            }
        }

        return this;

        (Vector3, Paint) fold(float i_X, (float Rise, Paint Paint) i_Row)
        {
            float hem = i_Height + 2f * MathF.Sin(0.11f * i_X + i_Phase) + 0.7f * MathF.Sin(0.33f * i_X + 2f * i_Phase);
            float ray = Noise.Perlin(0.55f * i_X, i_Phase);
            float strength = Maths.Clamp01(0.55f + 0.45f * MathF.Sin(0.09f * i_X + 3f * i_Phase)) * (0.45f + ray);
            return (new Vector3(i_X + 1.5f * i_Row.Rise, hem + i_Row.Rise * (3f + 6f * ray), 0f), i_Row.Paint.Shaded(strength));
        }
    }

    /// <summary>A searchlight's beam from the horizon, leaning so many degrees to the left.</summary>
    public SkyModel Beam(float i_X, float i_Lean, Paint i_Paint)
    {
        m_Model.At(i_X, -2f).Turned(0f, 0f, i_Lean).BothEnds().Blend(
            (Vector3.Zero, i_Paint), (new(0f, 24f, 0f), default), (new(2.2f, 24f, 0f), default), (new(0.2f, 0f, 0f), i_Paint));
        return this;
    }

    private SkyModel disc(Vector2 i_At, float i_Radius, Paint i_Paint)
    {
        m_Model.Face([.. Enumerable.Range(0, 24).Select(i => (i_At + Maths.Direction(-15f * i) * i_Radius).AtDepth())], i_Paint);
        return this;
    }
}
