/*
 * Builds the look of the city world: the cross-section of the road and its viaduct, the things
 * beside it, the skyline and the sky. Dress furnishes one stretch of Roadside.Length, while
 * Scenery fills three depth ranges with windowed towers and the furthest with plain blocks. A
 * tower goes into two meshes of its layer, Model for the building and Lights for what shines, and
 * both need the same position for the lit windows to sit on their wall. Profile and Dress share
 * heights, because struts and arches are laid over particular bands of the wall.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Templates;

/// <summary>An expressway on a brick viaduct, level with the upper floors of the towers.</summary>
internal sealed class City : TWorldStyle
{
    /// <summary>The depth of the viaduct's wall.</summary>
    private const float Wall = -4.1f;

    private static readonly Paint s_Asphalt = 0x646A7C, s_Concrete = 0xC6C8D0, s_Steel = 0x3F7C8C, s_Brick = 0xA8665A, s_Shade = 0x5468A0;
    private static readonly Paint[] s_Facades = [0xF8DCB0, 0xE08868, 0x70A8DC, 0xF4F0E8, 0x6884C4, 0xF0B470, 0x68BCB8];
    /// <summary>
    /// The first colour stands twice, so an even pick takes it two times in five.
    /// </summary>
    private static readonly Paint[] s_Windows = [0xFFC030, 0xFFC030, 0xFFD870, 0xF09020, 0x40B0C0];

    public override eWorldType Type => eWorldType.City;

    public override TrackColors Colors { get; } = new(
        Deck: 0x666C7E, Frame: 0xC2563F, Trim: 0xF5C542, Rope: 0x3C4254, Rock: 0xA5A8B2, Wood: 0xC49A62, Metal: 0x8791A3);

    /// <summary>
    /// The points run across the road from z 4.3 to -4.4 and then down the wall, so their order is
    /// the outline itself. A paint goes with the strip that ends at its point: the yellow lines lie
    /// from 3.6 to 3.4 and from -3.3 to -3.5. Dress relies on the steel band from -0.41 to -1.4 and
    /// on the brick that ends at -7.
    /// </summary>
    public override GroundProfile Profile { get; } = new(
        new(4.3f, 0f, s_Concrete.Shaded(0.92f), Stripe: s_Concrete.Shaded(0.88f)),
        new(4f, 0f, s_Concrete),
        new(3.6f, 0f, s_Asphalt),
        new(3.4f, 0f, ((Paint)0xF0CC58).Glowing(0.6f)),
        new(0.12f, 0f, s_Asphalt),
        new(-0.12f, 0f, s_Asphalt, Stripe: Paddock.Chalk),
        new(-3.3f, 0f, s_Asphalt),
        new(-3.5f, 0f, ((Paint)0xF0CC58).Glowing(0.6f)),
        new(-4f, 0f, s_Asphalt),
        new(-4.4f, -0.02f, Paddock.Chalk, Stripe: 0x8C92A4),
        new(-4.4f, -0.4f, s_Concrete),
        new(Wall, -0.41f, s_Concrete),
        new(Wall, -1.4f, s_Steel.Shaded(0.55f)),
        new(-4.3f, -1.42f, s_Concrete),
        new(-4.3f, -1.65f, s_Concrete),
        new(Wall, -1.66f, s_Concrete),
        new(Wall, -7f, s_Brick),
        new(Wall, -7.4f, s_Concrete.Shaded(0.75f)),
        new(Wall, -14f, s_Brick.Shaded(0.72f)),
        new(Wall, GroundProfile.Bottom, 0x4A3844));

    public override float EyeHeight => 46f;

    public override Paint Floor => 0x586CA0;

    public override Paint Haze => 0x9CBCEC;

    public override void Dress(Roadside i_Side)
    {
        // The division drops a remainder, so struts and rails fill the stretch only if its length
        // is a whole number of steps.
        const float Bay = GroundProfile.Step;
        MeshBuilder bays = i_Side.Along.Repeated((int)(Roadside.Length / Bay), new(Bay, 0f, 0f));
        // A strut leaves the middle of its bay at -0.4 and ends 1 lower at the bay's edge, so it
        // spans the steel band. It stands 0.08 in front of the wall to keep the two surfaces from
        // coinciding.
        bays.At(Bay / 2f, -0.4f, Wall - 0.08f).BothEnds()
            .Quad(Vector3.Zero, new(0.16f, 0f, 0f), new(Bay / 2f, -1f, 0f), new(Bay / 2f - 0.16f, -1f, 0f), s_Steel.Shaded(1.25f));
        // The rails are 0.16 high with centres 0.16 apart, so they meet at 0.64 without a gap.
        bays.Panel(new(Bay / 2f, 0.72f, 4.45f), new(Bay, 0.16f), 0xDDE2EC)
            .Panel(new(Bay / 2f, 0.56f, 4.45f), new(Bay, 0.16f), 0xA4ACBE);
        // Arches are 4.5 wide and 6 apart, which leaves 1.5 of brick between them. The origin at
        // -3.9 puts their feet, 3.1 below it, on the lower edge of the brick at -7.
        for (float x = 3f; x < Roadside.Length; x += 6f)
        {
            arch(i_Side.Along.At(x, -3.9f, Wall));
        }

        for (float x = 1.5f; x < Roadside.Length; x += 3f)
        {
            i_Side.Upright(x, 4.55f).Box(new(0f, 0.25f, 0f), new(0.14f, 1f, 0.14f), 0x6C7488);
        }

        i_Side.Upright(Roadside.LampX, 5f)
            .Tube([new(0f, -0.5f, 0f), new(0f, 5f, 0f), new(0.35f, 5.6f, -0.5f), new(1f, 5.75f, -1.4f)], 0.09f, 0x4C566E, 4)
            .Box(new(1.3f, 5.78f, -1.5f), new(1.1f, 0.16f, 0.5f), 0x4C566E)
            .Box(new(1.35f, 5.62f, -1.5f), new(0.85f, 0.17f, 0.4f), Paddock.Bulb);
        foreach ((float x, float size) in ((float, float)[])[(3f, 1f), (6.4f, 0.8f)])
        {
            i_Side.Upright(x, 6.4f).Scaled(size).Box(Vector3.Zero, new(1.2f, 1f, 1.2f), s_Concrete)
                .Cylinder(Vector3.Zero, new(0f, 2f, 0f), 0.11f, 0x7A5A44, 4)
                .Mottled(0.05f).Rock(new(0f, 2.7f, 0f), new(2.1f, 2.2f, 1.9f), 0x6CAC5C, (int)x, 0.1f);
        }

        Paint shelter = 0x4C8C98;
        MeshBuilder stop = i_Side.Upright(19.5f, 6.6f);
        // The posts reach up to 2.3 and so run into the roof slab, whose underside is at 2.26.
        stop.BothEnds().Box(new(1.5f, 0.7f, 0f), new(0.12f, 3.2f, 0.12f), shelter);
        stop.Box(new(0f, 2.35f, -0.3f), new(3.5f, 0.18f, 1.4f), shelter)
            .Panel(new(-0.5f, 1.4f, 0f), new(1.8f, 1.4f), 0xB4D4E8)
            .Panel(new(0.95f, 1.4f, 0f), new(0.85f, 1.4f), ((Paint)0xF2B8C4).Glowing(0.8f));
    }

    public override IEnumerable<SceneryLayer> Scenery() =>
    [
        new SceneryLayer(80f, 210f).Scatter(8, 12f, (layer, at, _) =>
            tower(layer, at, layer.Between(10f, 15f), layer.Between(24f, 40f), 2.6f)),
        new SceneryLayer(160f, 330f).Scatter(11, 24f, (layer, at, _) =>
            tower(layer, at, layer.Between(13f, 20f), layer.Between(26f, 58f), 4f)),
        new SceneryLayer(280f, 470f).Scatter(14, 35f, (layer, at, _) =>
            tower(layer, at, layer.Between(17f, 26f), layer.Between(34f, 76f), 7f)),
        new SceneryLayer(460f, 610f).Scatter(22, 30f, (layer, at, _) =>
        {
            // A box is placed by its centre, so half the height puts its foot at zero.
            float height = layer.Between(42f, 88f);
            layer.Model.Box(at with { Y = height / 2f }, new(layer.Between(20f, 34f), height, 20f), 0x7C94BC);
        }),
    ];

    public override void DrawDay(SkyModel i_Sky) => i_Sky.Sun(new(19f, 8.5f), 1.8f, 0x807458);

    public override void DrawNight(SkyModel i_Sky) =>
        i_Sky.Stars(160).Moon(new(18f, 8.5f), 1.8f, -0.25f, 0xD0D0B8).Beam(-8f, 18f, 0x585880).Beam(9f, -22f, 0x585880);

    /// <summary>
    /// Stacks three flat layers, each 0.03 further out than the last, so that the opening covers
    /// the frame and the lamp covers the opening. Both outlines have their feet at -3.1, so the
    /// frame shows at the sides and top only.
    /// </summary>
    private static void arch(MeshBuilder i_Wall)
    {
        i_Wall.Face(outline(2.25f, -0.03f), 0xD2B4A0).Face(outline(1.95f, -0.06f), 0x4A3848)
            .Panel(new(0f, 1.3f, -0.09f), new(0.36f, 0.2f), Paddock.Bulb);

        // Goes up from the left foot, over the curve and down to the right one. The nine curve
        // points step by 22.5 degrees from 180 to 0, and the curve is flattened: with a radius of
        // 2.25 the top is at 1.91.
        static Vector3[] outline(float i_Radius, float i_Z) =>
        [
            new(-i_Radius, -3.1f, i_Z),
            .. Enumerable.Range(0, 9).Select(i => (Maths.Direction(180f - 22.5f * i) * new Vector2(1f, 0.85f) * i_Radius).AtDepth(i_Z)),
            new(i_Radius, -3.1f, i_Z),
        ];
    }

    /// <param name="i_Storey">The height of a row of windows. Far towers have fewer and larger ones.</param>
    private static void tower(SceneryLayer i_Layer, Vector3 i_At, float i_Width, float i_Height, float i_Storey)
    {
        Paint facade = i_Layer.OneOf(s_Facades);
        MeshBuilder model = i_Layer.Model.Hazy(s_Shade, 34f).At(i_At);
        model.Box(new(0f, i_Height / 2f, 0f), new(i_Width, i_Height, i_Width), facade);
        // The roof's Y is set to the height, not raised by it, so i_At has to lie at zero. The
        // window shading below counts on that too.
        roof(i_Layer, i_At with { Y = i_Height }, i_Width, facade);

        // A width of 12, a height of 30 and storeys of 2.6 give 4 columns, 10 rows and a pitch of
        // 2.64. Leaving out one row keeps the lowest windows clear of the ground.
        int columns = Math.Max((int)(i_Width / i_Storey), 3), rows = (int)(i_Height / i_Storey) - 1;
        float pitch = 0.88f * i_Width / columns, front = -i_Width / 2f - 0.15f;
        Paint glass = Paint.Mix(facade.Shaded(0.6f), 0x4C74A8, 0.55f);
        // The plan is square, so one distance to the front serves all four walls.
        MeshBuilder walls = model.Around(4, Vector3.UnitY);
        // Glass is either one upright strip per column or one band per row. Both are laid out with
        // the same across and up as the lit windows, which therefore fall on glass.
        bool isRibbed = i_Layer.OneOf(true, false);
        for (int i = 0; i < (isRibbed ? columns : rows); i++)
        {
            (Vector2 middle, Vector2 size) = isRibbed
                ? (new Vector2(across(i), (i_Height - 0.6f * i_Storey) / 2f), new Vector2(0.6f * pitch, i_Height - 0.6f * i_Storey))
                : (new Vector2(0f, up(i)), new Vector2(0.84f * i_Width, 0.5f * i_Storey));
            walls.Panel(middle.AtDepth(front), size, glass);
        }

        // Reaches zero at a depth of 510, beyond the 470 where the last towers end.
        float brightness = 0.85f - i_Layer.Depth / 600f;
        for (int window = 0; window < columns * rows; window++)
        {
            if (i_Layer.Between(0f, 1f) < 0.45f)
            {
                // Windows count along a row first: with 4 columns, window 6 is column 2 of row 1.
                // Only the front wall gets lights, 0.15 before the glass.
                Vector3 middle = i_At + new Vector3(across(window % columns), up(window / columns), front - 0.15f);
                Paint light = i_Layer.OneOf(s_Windows).Shaded(brightness * middle.Y / i_Height);
                i_Layer.Lights.Panel(middle, new(0.6f * pitch, 0.5f * i_Storey), light);
            }
        }

        // Centres the columns on the wall: four of them lie at -1.5, -0.5, 0.5 and 1.5 pitches.
        float across(int i_Column) => (i_Column - (columns - 1) / 2f) * pitch;

        // Row 0 is the top one, so any spare height is left at the foot.
        float up(int i_Row) => i_Height - (i_Row + 0.9f) * i_Storey;
    }

    private static void roof(SceneryLayer i_Layer, Vector3 i_At, float i_Width, Paint i_Facade)
    {
        // After this scaling the numbers below are shares of the tower's width; the slab, at 1.05,
        // juts out 0.3 on each side of a tower 12 wide.
        MeshBuilder roof = i_Layer.Model.At(i_At).Scaled(i_Width);
        roof.Box(Vector3.Zero, new(1.05f, 0.04f, 1.05f), i_Facade.Shaded(0.86f));
        MeshBuilder lights = i_Layer.Lights.At(i_At).Scaled(i_Width);
        switch (i_Layer.OneOf(0, 1, 2, 3))
        {
            case 0:
                // A setback with a mast.
                roof.Box(new(0f, 0.13f, 0f), new(0.66f, 0.26f, 0.66f), i_Facade)
                    .Box(new(0f, 0.33f, 0f), new(0.36f, 0.16f, 0.36f), i_Facade)
                    .Cone(new(0f, 0.4f, 0f), new(0f, 0.95f, 0f), 0.03f, 0xE4E8F0, 4);
                lights.Panel(new(0f, 0.93f, -0.03f), new(0.05f), 0xFF4848);
                break;
            case 1:
                // A water tank and a stairhead.
                roof.Box(new(-0.22f, 0.08f, 0.1f), new(0.3f, 0.16f, 0.3f), i_Facade).At(0.22f, 0f, -0.1f)
                    .Cylinder(Vector3.Zero, new(0f, 0.08f, 0f), 0.07f, 0x5C6478, 4)
                    .Lathe([new(0.11f, 0.08f), new(0.11f, 0.26f), new(0f, 0.35f)], 6, 0xA87C5C, 0x6C5448);
                break;
            case 2:
                roof.Box(new(0f, 0.2f, 0f), new(0.9f, 0.38f, 0.9f), 0x6CA8A0, i_Taper: new(0.12f));
                break;
            default:
                Paint neon = i_Layer.OneOf<Paint>(0xF078B0, 0x58D0E0, 0xF0B858);
                // The board is built twice, with the lit copy 0.02 in front so that the painted
                // one does not hide it.
                billboard(roof, neon.Shaded(0.9f), 0f);
                billboard(lights, neon.Shaded(0.7f), -0.02f);
                roof.BothEnds().Panel(new(0.24f, 0.05f, -0.29f), new(0.03f, 0.1f), 0x4C566E);
                break;
        }
    }

    private static void billboard(MeshBuilder i_Roof, Paint i_Paint, float i_Z) => i_Roof.At(0f, 0.24f, i_Z - 0.3f)
        .Panel(Vector3.Zero, new(0.72f, 0.3f), i_Paint)
        .Panel(new(0.1f, 0.05f, -0.01f), new(0.38f, 0.06f), 0xF7F4EA)
        .Panel(new(0.04f, -0.05f, -0.01f), new(0.26f, 0.04f), 0xF7F4EA)
        .At(-0.22f, 0f, -0.01f).Turned(0f, 0f, 45f).Panel(Vector3.Zero, new(0.13f), 0xF7F4EA);
}
