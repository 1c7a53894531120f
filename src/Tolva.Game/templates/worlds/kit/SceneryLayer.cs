namespace Tolva.Game.Templates;

/// <summary>One period of a backdrop's layer in the making, with y = 0 on the land. It comes out the same every time.</summary>
/// <param name="i_Depth">About how far behind the road it stands.</param>
/// <param name="i_Period">Its length. Layers of unlike lengths do not line up twice, which hides that each repeats.</param>
internal sealed class SceneryLayer(float i_Depth, float i_Period)
{
    private readonly Random m_Random = new((int)i_Period);

    public float Depth => i_Depth;

    public float Period => i_Period;

    public MeshBuilder Model { get; } = new MeshBuilder().FrontOnly().At(0f, 0f, i_Depth);

    /// <summary>Shown only by night, as <see cref="Material.Radiant"/>.</summary>
    public MeshBuilder Lights { get; } = new MeshBuilder().FrontOnly().At(0f, 0f, i_Depth);

    public float Between(float i_Min, float i_Max) => new Spread(i_Min, i_Max).Draw(m_Random);

    public T OneOf<T>(params T[] i_Choices) => i_Choices[m_Random.Next(i_Choices.Length)];

    /// <summary>Places so many things loosely along the period, in turn before and behind the layer's depth.</summary>
    /// <param name="i_Place">Gets a place on the land, and a number that differs for each.</param>
    public SceneryLayer Scatter(int i_Count, float i_DepthRange, Action<SceneryLayer, Vector3, int> i_Place)
    {
        for (int i = 0; i < i_Count; i++)
        {
            float depth = (i % 2 == 0 ? -1f : 1f) * Between(0.2f, 1f) * i_DepthRange;
            i_Place(this, new Vector3((i + Between(0.25f, 0.75f)) * i_Period / i_Count, 0f, depth), (int)i_Period + i);
        }

        return this;
    }

    /// <summary>Lays a winding strip on the land that joins itself at the ends of the period: a river, a lead in the ice.</summary>
    public SceneryLayer Wind(float i_Offset, float i_Swing, float i_Width, Paint i_Paint, float i_Height = 0.3f)
    {
        const int Steps = 18;
        for (int i = 0; i < Steps; i++)
        {
            Model.Quad(bank(i, -1f), bank(i, 1f), bank(i + 1, 1f), bank(i + 1, -1f), i_Paint);
        }

        return this;

        Vector3 bank(int i_Step, float i_Side)
        {
            float phase = MathF.Tau * i_Step / Steps;
            float middle = i_Offset + i_Swing * (MathF.Sin(phase) + 0.45f * MathF.Sin(3f * phase + 1f));
            return new Vector3(i_Period * i_Step / Steps, i_Height, middle + i_Side * i_Width * (0.5f + 0.12f * MathF.Cos(2f * phase)));
        }
    }

    /// <summary>A layer of fair-weather clouds between two heights.</summary>
    public static SceneryLayer Clouds(float i_Low, float i_High) => new SceneryLayer(330f, 830f).Scatter(7, 60f, (layer, at, seed) =>
        layer.Model.Omitting(Vector3.UnitZ).At(at with { Y = layer.Between(i_Low, i_High) }).Scaled(layer.Between(8f, 14f)).Cloud(seed));
}
