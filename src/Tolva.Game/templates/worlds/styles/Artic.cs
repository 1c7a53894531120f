/*
 * Describes a snowy world: its paints, the cross-section of its ground, and what fills the
 * roadside, the distance, the sky and the air. Roadside.Build lays Profile first and then calls
 * Dress, which adds to the same tile. Scenery returns its layers from near to far and fills them
 * through callbacks such as woodedBerg and floe. Each layer draws from one random sequence seeded
 * by its period, so results repeat, but adding or reordering a draw changes whatever comes after
 * it in that layer.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>A road of packed snow on a glacier, above a fjord full of icebergs.</summary>
internal sealed class Artic : TWorldStyle
{
    /// <summary>
    /// Must stay above s_Peak and s_Berg: static fields are set in the order they are written, and
    /// both tables read s_Snow.
    /// </summary>
    private static readonly Paint s_Snow = 0xF2F8FF, s_Packed = 0xCFE4F8, s_Rut = 0xAACCF0, s_Marker = 0xE8784A;

    /// <summary>
    /// Rings for Crag from the foot up: a share of the height, a share of the width, and the paint
    /// of the band that ends there.
    /// </summary>
    private static readonly (float, float, Paint)[] s_Peak =
        [(0.24f, 0.74f, 0x3C5C94), (0.5f, 0.46f, 0x5478AC), (0.76f, 0.23f, s_Snow), (1f, 0f, s_Snow)];

    /// <summary>
    /// The snow starts wider than the ice below it, 0.8 over 0.74, so the cap overhangs.
    /// </summary>
    private static readonly (float, float, Paint)[] s_Berg =
    [
        (0.35f, 0.86f, 0x3C90CC), (0.68f, 0.82f, 0x6CC0E8), (0.88f, 0.74f, 0xAEE0F4),
        (0.9f, 0.8f, s_Snow), (0.98f, 0.62f, s_Snow), (1.02f, 0f, s_Snow),
    ];

    public override eWorldType Type => eWorldType.Artic;

    public override TrackColors Colors { get; } = new(
        Deck: 0xA9C6E0, Frame: 0x3D5478, Trim: 0xF27D3A, Rope: 0xD9C9A8, Rock: 0x9CCBE8, Wood: 0x96704F, Metal: 0x76869C);

    /// <summary>
    /// Runs from the far side of the road to the near one, then down the cliff: z, y, and the paint
    /// of the strip that ends there. The ruts are thus 1.3 to 0.6 and -0.6 to -1.3. Below the lip
    /// at -4.7 the face cuts back to -4.2, and Dress hangs its icicles from that overhang.
    /// </summary>
    public override GroundProfile Profile { get; } = new(
        new(5.2f, 0.3f, s_Snow, 0.5f),
        new(4f, 0f, s_Snow.Shaded(0.97f)),
        new(3.7f, 0f, ((Paint)0x4F86C6).Glowing(0.5f), Stripe: s_Snow),
        new(1.3f, 0f, s_Packed),
        new(0.6f, 0f, s_Rut, Stripe: s_Rut.Shaded(1.035f)),
        new(-0.6f, 0f, s_Packed),
        new(-1.3f, 0f, s_Rut, Stripe: s_Rut.Shaded(1.035f)),
        new(-3.5f, 0f, s_Packed),
        new(-3.8f, 0f, ((Paint)0x4F86C6).Glowing(0.5f), Stripe: s_Snow),
        new(-4f, 0f, s_Snow),
        new(-4.7f, -0.22f, s_Snow, 0.1f),
        new(-4.65f, -0.7f, 0xE2EEFC, 0.16f),
        new(-4.2f, -0.9f, 0x6FA8D8, 0.1f),
        new(-4.5f, -2.3f, ((Paint)0x84CDEE).Glowing(0.25f), 0.45f),
        new(-4.7f, -4.2f, ((Paint)0x56AEE2).Glowing(0.25f), 0.55f),
        new(-4.9f, -7f, ((Paint)0x3A86C8).Glowing(0.2f), 0.6f),
        new(-5f, -10.5f, 0x2C62A8, 0.6f),
        new(-5.2f, -16f, 0x224684, 0.6f),
        new(-5.2f, GroundProfile.Bottom, 0x182C5C));

    public override float EyeHeight => 36f;

    public override Paint Floor => 0x1C5894;

    public override Paint Haze => 0x88B4EC;

    public override void Dress(Roadside i_Side)
    {
        i_Side.Upright(2.4f, 6.6f).Fir();
        i_Side.Upright(4.6f, 6.1f).Scaled(0.62f).Fir();
        i_Side.Upright(19.5f, 6.7f).Scaled(0.8f).Fir();
        i_Side.Upright(8.2f, 6.4f).Scaled(1.3f, 1.6f, 1.3f).Tuft(((Paint)0x8FE0F8).Glowing(0.7f));
        i_Side.Upright(16f, 6.4f).Scaled(2.2f, 1.5f, 1.6f).Clump(s_Snow, 4);
        i_Side.Upright(22.2f, 6f).Scaled(1.3f).Clump(0x7C94B8, 2);
        // Tiles are 24 m long, so poles at 6 and 18 stay 12 m apart across a joint too.
        foreach (float x in (float[])[6f, 18f])
        {
            // Six points 0.42 m apart, from -0.42 to 1.68 m; the lowest band is the root.
            i_Side.Upright(x, 4.6f)
                .Lathe([.. Enumerable.Range(-1, 6).Select(band => new Vector2(0.07f, 0.42f * band))], 4, s_Marker.Glowing(0.6f), s_Snow);
        }

        // Five bands for five paints: pole, flare, glass, the roof's underside, and snow on top.
        // It has to stand at LampX, where the pool of light is painted.
        i_Side.Upright(Roadside.LampX, 5f).Lathe(
            [new(0.1f, -0.5f), new(0.07f, 3f), new(0.16f, 3.05f), new(0.26f, 3.55f), new(0.4f, 3.55f), new(0f, 3.95f)],
            5, Colors.Frame, Colors.Frame, Paddock.Bulb, Colors.Frame, s_Snow);

        for (int i = 0; i < 22; i++)
        {
            // Cubing holds middling noise down and lets high noise grow: 0.4 gives 0.72 m and 0.8
            // gives 2.3 m.
            float length = 0.5f + 1.6f * MathF.Pow(Noise.Perlin(0.83f * i, 0.4f) * 1.3f, 3f);
            // The sine breaks the even spacing, yet x stays between 0.7 and 23.3, inside the tile.
            i_Side.Upright(0.7f + 1.06f * i + 0.3f * MathF.Sin(5f * i), -4.6f, -0.5f)
                .Cone(Vector3.Zero, new(0f, -length, -0.2f), 0.1f + 0.08f * length, ((Paint)0xDDF4FF).Glowing(0.4f), 3);
        }
    }

    public override IEnumerable<SceneryLayer> Scenery() =>
    [
        new SceneryLayer(80f, 260f).Scatter(5, 12f, woodedBerg).Scatter(16, 38f, floe),
        new SceneryLayer(170f, 370f).Scatter(7, 30f, (layer, at, seed) => layer.Model.At(at).Crag(
                new(layer.Between(9f, 20f), layer.Between(14f, 36f), 12f),
                [(0.3f, 0.85f, 0x74BCE4), (0.7f, 0.5f, 0xB8E4F6), (1f, 0f, s_Snow)], seed, 6, 0.14f))
            .Scatter(22, 55f, floe),
        peaks(300f, 590f, 6, 42f, 70f),
        peaks(460f, 870f, 8, 58f, 96f),
    ];

    public override void DrawDay(SkyModel i_Sky) => i_Sky.Sun(new(-9f, 8.5f), 1.6f, 0x707068);

    public override void DrawNight(SkyModel i_Sky) =>
        i_Sky.Stars(380).Aurora(5.5f, 0.4f, 0x30E090, 0x106858).Aurora(9.5f, 2.7f, 0x20A0B0, 0x48206C);

    /// <summary>
    /// Rate times lifetime, 140 × 2.5, is exactly MaxParticles, so raising either needs a higher
    /// cap. Flakes grow in the first fifth of their life and shrink in the last, so that none pops
    /// in or out.
    /// </summary>
    public override SceneObject Weather() => Node("Snowfall").With(new ParticleEmitter
    {
        // Mostly ahead, so that a fast vehicle does not outrun it.
        Shape = EmitterShape.Box(new(70f, 26f, 14f), new(-0.5f, -1f, 0f)) with { Position = new(24f, -2f, 0f) },
        Rate = 140f,
        MaxParticles = 350,
        StartLifetime = 2.5f,
        StartSpeed = (1.5f, 2.5f),
        StartSize = (0.1f, 0.22f),
        SizeOverLife = Curve.Through((0f, 0f), (0.2f, 1f), (0.8f, 1f), (1f, 0f)),
    });

    private static SceneryLayer peaks(float i_Depth, float i_Period, int i_Count, float i_Low, float i_High) =>
        new SceneryLayer(i_Depth, i_Period).Scatter(i_Count, 35f, (layer, at, seed) =>
        {
            // Width and depth follow the height, so proportions hold: 60 m tall is 54 to 72 m wide
            // and 36 m deep.
            float height = layer.Between(i_Low, i_High);
            layer.Model.At(at).Crag(new(height * layer.Between(0.9f, 1.2f), height, 0.6f * height), s_Peak, seed, 10, 0.09f);
        });

    /// <summary>
    /// Both rings are at full height: the first ends the icy side, and the second closes the flat
    /// top with snow.
    /// </summary>
    private static void floe(SceneryLayer i_Layer, Vector3 i_At, int i_Seed) => i_Layer.Model.At(i_At).Crag(
        new(i_Layer.Between(3f, 11f), 0.9f, i_Layer.Between(3f, 8f)), [(1f, 0.95f, 0x9CD4F0), (1f, 0f, s_Snow)], i_Seed, 5);

    private static void woodedBerg(SceneryLayer i_Layer, Vector3 i_At, int i_Seed)
    {
        float height = i_Layer.Between(15f, 22f);
        i_Layer.Model.At(i_At).Crag(new(13f, height, 10f), s_Berg, i_Seed, 9, 0.025f);
        // 0.98 is the ring of s_Berg where the snow cap begins to close, so trees and cabin stand
        // on it. Change the two together.
        Vector3 top = i_At with { Y = 0.98f * height };
        for (int i = 0; i < 4; i++)
        {
            i_Layer.Model.At(top + new Vector3(3.6f * i - 5.5f, 0f, i_Layer.Between(1f, 4f))).Scaled(i_Layer.Between(0.8f, 1.5f)).Fir(2, 5);
        }

        // Scatter counts seeds up from the period, here 260 to 264, so the second and fourth bergs
        // get a cabin.
        if (i_Seed % 2 == 1)
        {
            Vector3 cabin = top + new Vector3(1f, 1.2f, -3f);
            i_Layer.Model.At(cabin).Box(Vector3.Zero, new(4.2f, 2.6f, 3f), 0xA85A4C)
                .Box(new(0f, 2f, 0f), new(5.2f, 1.6f, 3.6f), s_Snow, i_Taper: new(0f, 1f))
                .BothEnds().Panel(new(1f, 0.3f, -1.6f), new(0.9f), 0x3D5478);
            // Sits 0.1 m before the window painted in Model and is slightly larger, so the light
            // covers it.
            i_Layer.Lights.At(cabin).BothEnds().Panel(new(1f, 0.3f, -1.7f), new(1f), 0xFFB840);
        }
    }
}
