/*
 * Describes a desert world: its paints, the cross-section of its ridge, the roadside, the rocks in
 * the distance and the sky. Mesa and Spire shape a rock by handing Crag their own table of rings,
 * and the scenery callbacks nearRock and middleRock combine them. Those callbacks choose what to
 * build from the seed that Scatter passes, and sizes from the layer's random sequence. The choice
 * therefore hangs on the layer's period, and the sizes also on the order of the draws.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Templates;

/// <summary>A dirt road along a ridge of red rock, high above a river that winds between mesas.</summary>
internal sealed class Canyon : TWorldStyle
{
    public static readonly Paint Sand = 0xE6B274;

    /// <summary>
    /// s_Plateau reads s_Shade when it is set, and static fields are set in written order, so this
    /// line must come first.
    /// </summary>
    private static readonly Paint s_Dirt = 0xF0CE9C, s_Rut = 0xDFB784, s_Shade = 0x8E6484;

    /// <summary>
    /// Each ring is a share of the height, a share of the width, and the paint of the band that
    /// ends there. The foot slopes in to 0.58 by about half the height; above it the wall is nearly
    /// upright, under an almost flat top.
    /// </summary>
    private static readonly (float, float, Paint)[] s_Mesa =
    [
        (0.3f, 0.7f, 0xC9794C), (0.48f, 0.58f, 0xD98E58), (0.66f, 0.56f, 0xBE5F3C), (0.73f, 0.56f, 0xEDBB88),
        (0.93f, 0.52f, 0xCB6B40), (1f, 0.5f, 0xE39A62), (1.01f, 0f, 0xE8B072),
    ];

    /// <summary>
    /// The neck narrows to 0.3 and the cap above widens to 0.47, like a balanced boulder. On a
    /// spire of 50 m that happens between 44 and 46 m.
    /// </summary>
    private static readonly (float, float, Paint)[] s_Spire =
    [
        (0.45f, 0.62f, 0xB45C3C), (0.62f, 0.5f, 0xCB7447), (0.68f, 0.53f, 0xEBB682), (0.8f, 0.4f, 0xC4633C),
        (0.88f, 0.3f, 0xDB8C54), (0.92f, 0.47f, 0xA85236), (0.99f, 0.42f, 0xD07C4A), (1f, 0f, 0xE8B072),
    ];

    private static readonly (float, float, Paint)[] s_Plateau = [(0.55f, 0.66f, s_Shade), (1f, 0.58f, s_Shade), (1f, 0f, s_Shade)];

    public override eWorldType Type => eWorldType.Canyon;

    public override TrackColors Colors { get; } = new(
        Deck: 0xC9955A, Frame: 0x6E4630, Trim: 0x35AFA5, Rope: 0xE8D3A0, Rock: 0xB8623C, Wood: 0xB07C48, Metal: 0x6F6A70);

    /// <summary>
    /// Far side to near side, then down the cliff; each paint covers the strip that ends at its
    /// point, so the chalk edges are 4.3 to 3.9 and -3.6 to -4. Further down, z moves in and out to
    /// make ledges.
    /// </summary>
    public override GroundProfile Profile { get; } = new(
        new(4.3f, 0f, 0xDDA262, 0.15f),
        new(3.9f, 0f, Paddock.Chalk, Stripe: 0xC9603E),
        new(1.3f, 0f, s_Dirt),
        new(0.6f, 0f, s_Rut, Stripe: s_Rut.Shaded(1.025f)),
        new(-0.6f, 0f, s_Dirt),
        new(-1.3f, 0f, s_Rut, Stripe: s_Rut.Shaded(1.025f)),
        new(-3.6f, 0f, s_Dirt),
        new(-4f, 0f, Paddock.Chalk, Stripe: 0xC9603E),
        new(-4.45f, -0.3f, 0xE0A868, 0.1f),
        new(-4.25f, -0.9f, 0xB85E38, 0.18f),
        new(-4.6f, -1.7f, 0xD47C46, 0.25f),
        new(-4.55f, -2.2f, 0xEDB884, 0.2f),
        new(-4.8f, -3.6f, 0xBC5C38, 0.35f),
        new(-4.7f, -4.5f, 0xD98C56, 0.3f),
        new(-5f, -7f, 0xA04A34, 0.45f),
        new(-5f, -10f, 0x843C32, 0.5f),
        new(-5.2f, -16f, 0x66302F, 0.6f),
        new(-5.2f, GroundProfile.Bottom, 0x47252C));

    public override float EyeHeight => 44f;

    public override Paint Floor => 0x9C7080;

    public override Paint Haze => 0xA47CB0;

    public static void Mesa(MeshBuilder i_Model, Vector3 i_Size, int i_Seed) => i_Model.Crag(i_Size, s_Mesa, i_Seed, i_Sides: 10);

    public static void Spire(MeshBuilder i_Model, Vector3 i_Size, int i_Seed) => i_Model.Crag(i_Size, s_Spire, i_Seed, i_Sides: 7);

    public override void Dress(Roadside i_Side)
    {
        i_Side.Upright(3f, 6.2f).Cactus();
        i_Side.Upright(20.4f, 6.8f).Turned(0f, 160f, 0f).Scaled(0.62f).Cactus();
        i_Side.Upright(4.6f, 5.6f).Scaled(1.1f).Clump(0xC47448, 1);
        i_Side.Upright(18.6f, 6.5f).Scaled(1.9f).Clump(0xC97C4E, 2);
        i_Side.Upright(17.3f, 5.6f).Scaled(0.7f).Clump(0xD99460, 3);
        i_Side.Upright(1.4f, 5.2f).Scaled(0.6f).Tuft(0xB5A650);
        i_Side.Upright(7.2f, 6.6f).Scaled(0.95f).Tuft(0x7FA878, 6);
        i_Side.Upright(22.4f, 5.3f).Scaled(0.55f).Tuft(0xB5A650);

        Paint wood = 0x8C6240;
        foreach (float x in (float[])[9f, 15f])
        {
            // From 0.5 m underground to 1.2 m above, so the post still has a footing on a slope.
            i_Side.Upright(x, 5.2f).Box(new(0f, 0.35f, 0f), new(0.2f, 1.7f, 0.2f), wood);
        }

        // Rails go on Along, to bend with the hill, while the posts stay plumb. Two spans of 3 m
        // run from 9 to 15 and meet at the lamp post at 12, at heights of 0.45 and 0.9 m.
        i_Side.Along.At(9f, 0.45f, 5.2f).Repeated(2, new(3f, 0f, 0f)).Repeated(2, new(0f, 0.45f, 0f))
            .Cylinder(Vector3.Zero, new(3f, 0f, 0f), 0.08f, wood.Shaded(1.2f), 4);
        // The post also serves as the fence's middle one. The lantern hangs from the arm: the
        // glass ends at 3.17 m, where the hood begins, and the hood's tip at 3.41 m reaches into
        // the arm, whose underside is at 3.38 m.
        i_Side.Upright(Roadside.LampX, 5.2f)
            .Box(new(0f, 1.6f, 0f), new(0.22f, 4.2f, 0.22f), wood)
            .Box(new(0.35f, 3.45f, 0f), new(1.1f, 0.14f, 0.14f), wood)
            .At(0.75f, 2.75f).Lathe([new(0.13f, 0f), new(0.21f, 0.42f)], 4, Paddock.Bulb)
            .Lathe([new(0.29f, 0.42f), new(0.03f, 0.66f)], 4, Paddock.Ink);
    }

    /// <summary>
    /// The two Wind calls in the nearest layer share offset and swing, so the water follows the
    /// middle of its green banks. It is narrower, 11 against 19, and lies 0.3 m higher so that the
    /// banks do not cover it.
    /// </summary>
    public override IEnumerable<SceneryLayer> Scenery() =>
    [
        new SceneryLayer(78f, 290f).Scatter(6, 12f, nearRock)
            .Wind(26f, 13f, 19f, 0x5C8458).Wind(26f, 13f, 11f, 0x18A8C0, 0.6f),
        new SceneryLayer(185f, 490f).Scatter(6, 32f, middleRock),
        new SceneryLayer(330f, 770f).Scatter(6, 45f, (layer, at, seed) =>
            Mesa(layer.Model.Hazy(s_Shade, 30f).At(at), new(layer.Between(50f, 100f), layer.Between(36f, 62f), 40f), seed)),
        new SceneryLayer(500f, 930f).Scatter(6, 30f, (layer, at, seed) =>
            layer.Model.At(at).Crag(new(layer.Between(120f, 190f), layer.Between(42f, 72f), 50f), s_Plateau, seed)),
    ];

    public override void DrawDay(SkyModel i_Sky) => i_Sky.Sun(new(21f, 6.5f), 2.1f, 0x906020);

    public override void DrawNight(SkyModel i_Sky) => i_Sky.Stars(420).Moon(new(20f, 6.5f), 2.8f, 1f, 0xB0A068);

    private static void nearRock(SceneryLayer i_Layer, Vector3 i_At, int i_Seed)
    {
        MeshBuilder rock = i_Layer.Model.Hazy(s_Shade, 30f).At(i_At);
        // Seeds run from 290 to 295, so mesas and spires alternate. Scatter puts even turns before
        // the layer's depth, which places the mesas in front; an odd period would swap them.
        if (i_Seed % 2 == 0)
        {
            float height = i_Layer.Between(24f, 30f);
            Mesa(rock, new(i_Layer.Between(15f, 21f), height, 14f), i_Seed);
            rock.At(-2.5f, height).Cactus();
            // The negative x scale mirrors the cactus, so the pair on one mesa do not look alike.
            rock.At(2f, height, 2f).Scaled(-0.7f, 0.7f, 0.7f).Cactus();
        }
        else
        {
            Spire(rock, new(7f, i_Layer.Between(40f, 52f), 7f), i_Seed);
            // The shifted seed gives the smaller spire a shape of its own beside its neighbour.
            Spire(rock.At(7f, 0f, -3f), new(5f, i_Layer.Between(30f, 37f), 5f), i_Seed + 50);
        }
    }

    private static void middleRock(SceneryLayer i_Layer, Vector3 i_At, int i_Seed)
    {
        MeshBuilder rock = i_Layer.Model.Hazy(s_Shade, 26f).At(i_At);
        // Six seeds in a row, 490 to 495, hold just one with remainder 2: 494, the fifth rock.
        // With fewer than six rocks there might be no arch.
        if (i_Seed % 6 == 2)
        {
            // A natural arch.
            rock.BothEnds().At(15f, 0f).Crag(new(12f, 40f, 10f), s_Mesa, i_Seed, i_Sides: 7);
            // The ring runs 10 degrees past each side, so its ends sink into the two legs.
            // Squashed to 0.85, they come down to about 34 m, below the legs' 40 m.
            rock.Mottled(0.05f).Scaled(1f, 0.85f, 1f).Torus(new(0f, 43f, 0f), 15f, 5f, 0xCB6B40, 7, 5, -10f, 190f);
            return;
        }

        float width = i_Layer.Between(22f, 42f), height = i_Layer.Between(32f, 56f);
        Mesa(rock, new(width, height, 24f), i_Seed);
        // Set off by the mesa's own width and height: a mesa 30 m wide and 40 m tall gets a spire
        // 24 m to the side and 34 m tall, 6 m nearer the road.
        Spire(rock.At(0.8f * width, 0f, -6f), new(8f, 0.85f * height, 8f), i_Seed);
    }
}
