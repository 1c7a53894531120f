/*
 * Models a buggy as an open tub under a cage of hoops, with the engine exposed at the back. The
 * shape method draws the tub, seat, cage, lamps and suspension, then calls engine for the block,
 * air filter and exhausts. Those exhausts end at Outlets. An entry of upgrades draws an extra onto
 * a body it is given. Parts near the wheels take their place from FrontAxle and RearAxle, so they
 * follow a moved axle.
 */
using static Tolva.Game.Templates.Coachwork;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>A dune buggy: a tub in a roll cage, with its engine out behind.</summary>
internal sealed class Hopper : TVehicleModel
{
    private const float Half = 0.6f;
    private static readonly Paint s_Yellow = Gloss(0xFFC812);
    private static readonly Paint s_Blue = Gloss(0x1F6FF0);

    public override Vector2[] Hull { get; } = Outline(
        (-1.1f, -0.25f), (1.2f, -0.25f), (1.66f, -0.05f), (0.7f, 0.35f), (0.25f, 1f), (-0.6f, 1f), (-1.6f, 0.35f));

    /// <summary>
    /// The second is the first with z negated, to match the mirrored pipe in engine.
    /// </summary>
    public override Vector3[] Outlets { get; } = [new(-1.72f, 0.62f, -0.26f), new(-1.72f, 0.62f, 0.26f)];

    /// <summary>
    /// The blue stripe reuses the tops of the tub's last three sections; reshape the nose and this
    /// path has to follow.
    /// </summary>
    protected override Action<MeshBuilder>[] upgrades =>
    [
        body => body.Stripe(0f, 0.3f, s_Blue, (0.6f, 0.36f), (1.25f, 0.16f), (1.6f, -0.02f)),
        body => body.LampBar(0.3f, 1.17f, 3, s_Blue),
        body => body.Wing(new(-1.25f, 1.02f), 1.4f, 0.55f, s_Yellow, s_Blue),
        body => body.BothSides().Bottle(new(0.12f, -0.16f, -0.72f), 0.75f, 0.13f, Gloss(0xF2392C)),
        body => body.Blower(0.92f, 0.2f, Neon),
    ];

    public override Mesh Tire(int i_Level) => Tires.Knobbly(i_Level < 4 ? s_Blue : Gold, Ivory, 3);

    protected override void shape(MeshBuilder i_Body)
    {
        // The black stripe lines the cockpit just above the tub's edge: at x 0.56 the edge is at
        // about 0.341 and the stripe at 0.345. The last two hoops share the point (-0.6, 0.95,
        // -0.47), where the cage joins.
        i_Body.Tub(s_Yellow, (-0.85f, -0.28f, 0.42f, Half), (-0.5f, -0.3f, 0.26f, Half), (0.3f, -0.3f, 0.22f, Half),
                (0.6f, -0.3f, 0.36f, Half), (1.25f, -0.27f, 0.16f, 0.48f), (1.6f, -0.2f, -0.02f, 0.34f))
            .Stripe(0f, 0.86f, Black, (-0.5f, 0.26f), (0.3f, 0.22f), (0.56f, 0.345f))
            .Driver(new(-0.14f, 0.66f, 0f), Gloss(0xF2392C), Ivory, 1.1f)
            .Box(new(-0.42f, 0.45f, 0f), new(0.14f, 0.6f, 0.5f), Iron, i_Lean: -0.1f)
            .Box(new(-0.17f, 1.02f, 0f), new(0.98f, 0.09f, 1.02f), s_Yellow, 0.04f)
            .Chassis(this, -0.32f).TailLamps(new(-0.87f, 0.26f, -Half), 0.14f)
            .Hoop(s_Blue, new(1.4f, -0.2f, -0.42f), new(1.68f, -0.08f, -0.3f))
            .Hoop(s_Blue, new(-0.62f, 0.25f, -0.54f), new(-0.6f, 0.95f, -0.47f))
            .Hoop(s_Blue, new(0.66f, 0.28f, -0.52f), new(0.26f, 0.95f, -0.47f), new(-0.6f, 0.95f, -0.47f), new(-1.52f, 0.16f, -0.44f));
        i_Body.BothSides().Lamp(new(1.22f, 0.3f, -0.34f), 0.17f, s_Blue)
            .Shock(new(0.98f, 0.18f, -0.52f), FrontAxle.WheelPosition.AtDepth(-0.7f), Stop)
            .Arc(RearAxle.WheelPosition.AtDepth(-0.82f), 0.7f, 0.78f, 0.52f, s_Yellow, 4, 15f, 125f);
        // The zigzag ends at x 0.6, after which the tub narrows and leaves the plane of Half. The
        // cross products of its corners sum to about -0.18, so Decal keeps their order.
        i_Body.Flanks(Half).Decal(s_Blue, (-0.35f, 0.08f), (0.15f, 0.12f), (0.12f, 0.02f), (0.6f, 0.04f), (0f, -0.16f), (0.02f, -0.05f));
        engine(i_Body);
    }

    private void engine(MeshBuilder i_Body)
    {
        // The block is 0.66 long around x -1.15, so its rear face, which takes the disc, is at
        // -1.48.
        i_Body.Box(new(-1.15f, 0.08f, 0f), new(0.66f, 0.56f, 0.7f), Iron, 0.07f).FacingBack(-1.48f).Disc(0f, 0.06f, 0.18f, Steel, 8);
        // Stands on the block, whose top is 0.08 plus half of 0.56, or 0.36.
        i_Body.Cylinder(new(-1.1f, 0.36f, 0f), new(-1.1f, 0.56f, 0f), 0.19f, Gloss(0xF2392C));
        i_Body.BothSides().Pipe(0.075f, new(-1.3f, 0.2f, -0.26f), new(-1.48f, 0.52f, -0.26f), Outlets[0]);
    }
}
