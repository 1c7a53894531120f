/*
 * Builds the look of the tropical world: the trail and its cliff, the plants and torch beside it,
 * the sea scenery and the sky. Dress furnishes one stretch of trail with fixed positions, while
 * Scenery scatters stacks, islets and ripples over the nearer layers and sets a single volcano in
 * the last. The landforms share one method, Crag, which takes a size and a list of courses;
 * shallows uses it as well, for flat patches of water. What shines, such as the hut's doorway and
 * the lava, goes into the layer's Lights at the same position as its model.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Templates;

/// <summary>A jungle trail on a sea cliff, with islands and a volcano beyond the lagoon.</summary>
internal sealed class Tropical : TWorldStyle
{
    private static readonly Paint s_Grass = 0x68B848, s_Leaf = 0x3A9448, s_Trail = 0xE0C088, s_Rut = 0xCDA972, s_Beach = 0xF6E4B0;

    /// <summary>
    /// Each course is a share of the height, a share of the radius and a paint, from the bottom up.
    /// The radius jumps from 0.8 to 0.94 between 0.72 and 0.76, which makes the greenery overhang
    /// the rock. A radius of 0 at height 1 closes the top.
    /// </summary>
    private static readonly (float, float, Paint)[] s_Stack =
    [
        (0.12f, 0.72f, 0x6C7C78), (0.45f, 0.86f, 0x9AA496), (0.72f, 0.8f, 0xB2B6A2), (0.76f, 0.94f, 0x2F8446),
        (0.92f, 0.74f, 0x48A448), (1f, 0f, s_Grass),
    ];

    private static readonly (float, float, Paint)[] s_Island =
        [(0.05f, 0.84f, s_Beach), (0.36f, 0.66f, 0x2F8C50), (0.76f, 0.36f, 0x44A44E), (0.95f, 0.16f, 0x62B854), (1f, 0f, 0x62B854)];

    public override eWorldType Type => eWorldType.Tropical;

    public override TrackColors Colors { get; } = new(
        Deck: 0xD8B96E, Frame: 0x7E9440, Trim: 0xEE6A4C, Rope: 0xC9A66B, Rock: 0x858C84, Wood: 0x96683C, Metal: 0x66706E);

    /// <summary>
    /// The two ruts run from 1.3 to 0.6 and from -0.6 to -1.3. Below the turf the outline goes back
    /// from -4.6 to -4.2, so the grass overhangs the earth, and the vines in Dress hang in front of
    /// that hollow.
    /// </summary>
    public override GroundProfile Profile { get; } = new(
        new(3.5f, 0f, s_Grass, 0.5f),
        new(1.3f, 0f, s_Trail),
        new(0.6f, 0f, s_Rut, Stripe: s_Rut.Shaded(1.035f)),
        new(-0.6f, 0f, s_Trail),
        new(-1.3f, 0f, s_Rut, Stripe: s_Rut.Shaded(1.035f)),
        new(-3.1f, 0f, s_Trail, 0.4f),
        new(-4f, 0f, s_Grass),
        new(-4.6f, -0.2f, s_Grass, 0.08f),
        new(-4.6f, -0.65f, 0x489C40, 0.22f),
        new(-4.2f, -0.85f, 0x4A3428, 0.1f),
        new(-4.4f, -1.8f, 0x845636, 0.28f),
        new(-4.5f, -2.5f, 0xA06E42, 0.28f),
        new(-4.9f, -4.2f, 0x7C8478, 0.5f),
        new(-4.8f, -6.8f, 0x626E6A, 0.55f),
        new(-5f, -10f, 0x4A5A5A, 0.6f),
        new(-5.2f, -16f, 0x34464C, 0.6f),
        new(-5.2f, GroundProfile.Bottom, 0x22323C));

    public override float EyeHeight => 31f;

    public override Paint Floor => 0x14A0C4;

    public override Paint Haze => 0x84D4DC;

    public override void Dress(Roadside i_Side)
    {
        i_Side.Upright(3f, 6.4f).Palm();
        // The negative x scale mirrors the palm, so it is not a plain copy of the first.
        i_Side.Upright(19.6f, 6.8f).Scaled(-0.78f, 0.78f, 0.78f).Palm();
        i_Side.Upright(4.6f, 6.6f).Scaled(2f).Clump(s_Leaf, 1);
        i_Side.Upright(17.6f, 6.7f).Scaled(1.6f).Clump(0x4CA848, 2);
        i_Side.Upright(21.4f, 6f).Scaled(1.1f).Clump(0x98A094, 5);
        foreach ((float x, float z, float size) in ((float, float, float)[])[(1.6f, 5.2f, 1.1f), (8f, 6f, 1.4f), (15.2f, 5.4f, 1f)])
        {
            i_Side.Upright(x, z, 0.2f).Scaled(size, 2f * size, size).Fronds(0x2F9C5C, 5);
            i_Side.Upright(x, z, 0.2f).Scaled(0.4f * size, 0.9f * size, 0.4f * size).Tuft(((Paint)0xF07898).Glowing(0.4f), 3);
        }

        Paint flame = ((Paint)0xFFA22E).Glowing();
        // A lathe point is a radius and a height, and each band between two points takes one
        // paint: six points, five paints. Adding a point calls for another paint. The pole starts
        // at -0.5 to sink its foot.
        i_Side.Upright(Roadside.LampX, 4.8f).Lathe(
            [new(0.08f, -0.5f), new(0.07f, 1.9f), new(0.22f, 2.35f), new(0.12f, 2.36f), new(0.23f, 2.58f), new(0f, 3.1f)],
            5, 0xC2A45C, Colors.Wood, Paddock.Ink, Paddock.Bulb, flame);

        for (int i = 0; i < 7; i++)
        {
            // The sine shifts each vine by up to 1 to break the even spacing of 3.4, and gives the
            // same places on every run.
            MeshBuilder vine = i_Side.Upright(1.5f + 3.4f * i + MathF.Sin(4f * i), -4.8f, -0.3f);
            // The product is taken before the remainder, so the seven vines get 3, 8, 7, 6, 5, 4
            // and 3 leaves.
            for (int leaf = 0; leaf < 3 + i * 5 % 6; leaf++)
            {
                Paint shade = leaf % 2 == 0 ? s_Grass : s_Leaf;
                vine.At(0f, -0.24f * leaf, -0.01f * leaf).Turned(0f, 0f, leaf % 2 == 0 ? 38f : -38f)
                    .Face([Vector3.Zero, new(0.15f, -0.22f, 0f), new(0f, -0.52f, 0f), new(-0.15f, -0.22f, 0f)], shade);
            }
        }
    }

    public override IEnumerable<SceneryLayer> Scenery() =>
    [
        new SceneryLayer(76f, 270f).Scatter(5, 12f, seaStack).Scatter(14, 36f, ripple),
        new SceneryLayer(170f, 390f).Scatter(5, 35f, islet).Scatter(24, 70f, ripple),
        new SceneryLayer(300f, 710f).Scatter(4, 35f, (layer, at, seed) =>
        {
            layer.Model.At(at).Crag(new(layer.Between(45f, 70f), layer.Between(26f, 44f), 36f), s_Island, seed, 9, 0.05f);
            // The lower neighbour overlaps the main island and takes another seed, so that it does
            // not repeat its shape.
            layer.Model.At(at + new Vector3(38f, 0f, -12f)).Crag(new(36f, layer.Between(18f, 30f), 24f), s_Island, seed + 9, 7, 0.05f);
        }),
        volcano(new SceneryLayer(420f, 760f), new(190f, 0f, 0f)),
    ];

    public override void DrawDay(SkyModel i_Sky) => i_Sky.Sun(new(-10f, 7f), 1.9f, 0x806830);

    public override void DrawNight(SkyModel i_Sky) => i_Sky.Stars(340).Moon(new(-9f, 7f), 2.4f, -0.4f, 0xC8C8A0);

    private static void ripple(SceneryLayer i_Layer, Vector3 i_At, int i_Seed) =>
        shallows(i_Layer.Model.At(i_At), new(i_Layer.Between(3f, 8f), 0.2f, 0.7f), 0xA8ECEC, i_Seed);

    /// <summary>
    /// The only course has no height, which leaves a flat sheet; the size's Y merely lifts it off
    /// the sea. Ripples lie at 0.2 and the rings around land at 0.3 or 0.4. Ripples, at most 8
    /// wide, make do with 4 sides, and the wider rings get 10.
    /// </summary>
    private static void shallows(MeshBuilder i_Model, Vector3 i_Size, Paint i_Paint, int i_Seed) =>
        i_Model.At(0f, i_Size.Y).Repainted((_, _, _) => i_Paint).Crag(i_Size, [(0f, 0f, i_Paint)], i_Seed, i_Size.X > 10f ? 10 : 4, 0f);

    private static void seaStack(SceneryLayer i_Layer, Vector3 i_At, int i_Seed)
    {
        (float radius, float height) = (i_Layer.Between(6f, 9f), i_Layer.Between(14f, 23f));
        MeshBuilder stack = i_Layer.Model.At(i_At);
        shallows(stack, new(2f * radius, 0.3f, 1.7f * radius), 0x5CD8D0, i_Seed);
        stack.Crag(new(radius, height, radius), s_Stack, i_Seed, 8, 0.035f);
        // The crown slopes down from the centre, so the palms start a little below full height to
        // keep their feet in the ground.
        stack.At(1f, 0.96f * height).Scaled(1.25f).Palm(2);
        stack.At(-2f, 0.94f * height, -1f).Scaled(-0.9f, 0.9f, 0.9f).Palm(2);
    }

    private static void islet(SceneryLayer i_Layer, Vector3 i_At, int i_Seed)
    {
        float radius = i_Layer.Between(17f, 27f);
        MeshBuilder islet = i_Layer.Model.At(i_At);
        shallows(islet, new(1.6f * radius, 0.4f, 1.5f * radius), 0x5CD8D0, i_Seed);
        // Both courses are at full height, so the beach is a plateau 1.6 high. The palm at 1.5 and
        // the hut at 1.4 are sunk slightly into it.
        islet.Crag(new(1.15f * radius, 1.6f, radius), [(1f, 0.8f, s_Beach), (1f, 0f, s_Beach)], i_Seed);
        islet.At(0.2f * radius, 0f, 4f).Crag(new(0.7f * radius, i_Layer.Between(10f, 24f), 0.6f * radius), s_Island, i_Seed, 8, 0.06f);
        islet.At(-0.7f * radius, 1.5f, -3f).Scaled(-1.8f, 1.8f, 1.8f).Palm(2);

        // Kept as a position in the layer because the hut and its lit doorway go into different
        // meshes. The doorway lies at -2.4, just outside the wall's radius of 2.2 and under the
        // eaves at 3.4.
        Vector3 hut = i_At + new Vector3(-0.3f * radius, 1.4f, -0.6f * radius);
        i_Layer.Model.At(hut).Lathe([new(2.2f, 0f), new(2.2f, 2.4f), new(3.4f, 2.3f), new(0f, 5.2f)], 6, 0x96683C, 0x96683C, 0xD8B96E);
        i_Layer.Lights.At(hut).Panel(new(0f, 1.1f, -2.4f), new(1.4f, 1.9f), 0xFFA830);
    }

    /// <summary>
    /// Places one cone at a fixed spot and hands the layer back, so that Scenery can list it like
    /// the others. The last course stops at a radius of 0.14 instead of 0, which leaves a glowing
    /// rim.
    /// </summary>
    private static SceneryLayer volcano(SceneryLayer i_Layer, Vector3 i_At)
    {
        var size = new Vector3(115f, 71f, 68f);
        (float, float, Paint)[] courses =
        [
            (0.2f, 0.7f, 0x2C8450), (0.45f, 0.44f, 0x3C7454), (0.75f, 0.25f, 0x54445C), (0.95f, 0.16f, 0x403048),
            (1f, 0.14f, ((Paint)0xFF5010).Glowing()),
        ];
        MeshBuilder cone = i_Layer.Model.At(i_At);
        cone.Crag(size, courses, 5, 12, 0.025f);
        for (int i = 0; i < 4; i++)
        {
            // The smoke rises evenly but drifts ever faster: the puffs lie at x 2, 5, 14 and 29
            // and at heights 75, 83, 91 and 99, and grow to about twice the first one's size.
            cone.Rock(new(2f + 3f * i * i, size.Y + 4f + 8f * i, 0f), new Vector3(17f, 11f, 12f) * (1f + 0.35f * i), 0xE4DEE4, i, 0.1f);
        }

        Paint lava = 0xF03000;
        MeshBuilder fire = i_Layer.Lights.At(i_At);
        // Both streams come forward as they drop, to follow the widening flank.
        fire.Tube([new(-3f, 70f, -12f), new(-7f, 56f, -21f), new(-3f, 44f, -30f), new(-10f, 31f, -41f)], 1.5f, lava, 3)
            .Tube([new(6f, 70f, -11f), new(12f, 58f, -19f), new(11f, 48f, -27f)], 1.2f, lava, 3)
            .At(0f, size.Y, -20f).Halo(30f, 0xC03000);
        return i_Layer;
    }
}
