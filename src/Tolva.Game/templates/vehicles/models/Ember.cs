/*
 * Models an open hot rod as a low tub with a bare engine ahead of it. The shape method draws the
 * tub, cockpit, lamps, rear arches and flames, then calls engine, which adds the block, radiator
 * and exhausts. An entry of upgrades draws an extra onto a body it is given. Sections of a Tub
 * read as x, bottom, top and half width, and stripes repeat those tops so that they lie on the
 * bodywork.
 */
using static Tolva.Game.Templates.Coachwork;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>An open hot rod: all engine in front, all tyre behind.</summary>
internal sealed class Ember : TVehicleModel
{
    private const float Half = 0.62f;
    private static readonly Paint s_Pink = Gloss(0xF5207F);
    private static readonly Paint s_Fire = Gloss(0xFF8A14);

    public override Vector2[] Hull { get; } = Outline(
        (-1.3f, -0.24f), (1.5f, -0.24f), (1.9f, -0.08f), (1.6f, 0.36f), (0.1f, 0.6f), (-0.5f, 0.98f), (-0.85f, 0.98f), (-1.8f, 0.3f));

    /// <summary>
    /// Mirror images of each other. The engine method runs its pipe to the first under BothSides,
    /// so the second is right only while it differs in the sign of z alone.
    /// </summary>
    public override Vector3[] Outlets { get; } = [new(-0.36f, -0.26f, -0.84f), new(-0.36f, -0.26f, 0.84f)];

    /// <summary>
    /// The gold stripe is centred 0.14 off the middle and 0.14 wide, so with its mirror image it
    /// leaves a clear strip of 0.14 between them. Its points are the tub's first three tops.
    /// </summary>
    protected override Action<MeshBuilder>[] upgrades =>
    [
        body => body.BothSides().Stripe(0.14f, 0.14f, Gold, (-1.76f, 0.2f), (-1.35f, 0.48f), (-0.85f, 0.54f)),
        body => body.Blower(0.8f, 0.42f, Amber),
        body => body.BothSides().Bottle(new(-1.3f, 0.58f, -0.36f), 0.65f, 0.13f, Gloss(0x1F8BFF)),
        body => body.Wing(new(-1.7f, 0.98f), 1.6f, 0.7f, s_Pink, Gold),
        body => body.BothSides().Repeated(3, Vector3.UnitX * 0.22f).Pipe(0.06f, new(0.55f, 0.3f, -0.36f), new(0.4f, 0.72f, -0.52f)),
    ];

    public override Mesh Tire(int i_Level) => Tires.Road(i_Level < 4 ? Silver : Gold, s_Pink, Ivory);

    protected override void shape(MeshBuilder i_Body)
    {
        // The black stripe is the cockpit lining and follows the tub's top edge: at x 0.02,
        // between 0.42 at -0.65 and 0.44 at 0.2, that edge is at 0.436. FacingBack comes last
        // because later calls in the chain would draw on the turned wall.
        i_Body.Tub(s_Pink, (-1.76f, -0.08f, 0.2f, 0.48f), (-1.35f, -0.26f, 0.48f, Half), (-0.85f, -0.3f, 0.54f, Half),
                (-0.65f, -0.3f, 0.42f, Half), (0.2f, -0.3f, 0.44f, Half), (0.36f, -0.3f, 0.42f, 0.44f))
            .Stripe(0f, 0.9f, Black, (-0.85f, 0.54f), (-0.65f, 0.42f), (0.02f, 0.436f))
            .Windscreen(new(0.16f, 0.44f), new(0.02f, 0.78f), 0.95f, Silver)
            .Driver(new(-0.42f, 0.78f, 0f), Gold, Iron, 1.05f)
            .Hoop(Silver, new(-0.88f, 0.5f, -0.42f), new(-0.8f, 0.88f, -0.36f), new(-0.78f, 1f, -0.2f))
            .Chassis(this, -0.3f).TailLamps(new(-1.76f, 0.07f, -0.48f), 0.13f)
            .Box(new(0.95f, -0.2f, 0f), new(1.4f, 0.2f, 0.8f), s_Pink)
            .Bumper(1.8f, -0.26f, 1f, Silver, 0.12f).Bumper(-1.74f, -0.14f, 1.1f, Silver, 0.12f)
            .FacingBack(-1.76f).Plate(0.07f);
        i_Body.BothSides().Lamp(new(1.66f, 0.2f, -0.52f), 0.16f, Silver)
            .Arc(RearAxle.WheelPosition.AtDepth(-0.85f), 0.69f, 0.77f, 0.6f, s_Pink, 5, 35f, 165f);
        // The fire starts at x 0.2, where the tub begins to narrow, and streams back 0.95 to
        // -0.75, so it stays on the part that is Half wide.
        i_Body.Flanks(Half).Flames(new(0.2f, 0.08f), new(0.95f, 0.48f), s_Fire, Gold);
        engine(i_Body);
    }

    private void engine(MeshBuilder i_Body)
    {
        // The radiator shell is 0.3 long around x 1.5, which puts its front, and so the grille, at
        // 1.65.
        i_Body.Box(new(0.84f, 0.14f, 0f), new(0.9f, 0.52f, 0.5f), Iron, i_Taper: new(1f, 1.3f))
            .Cylinder(new(0.8f, 0.4f, 0f), new(0.8f, 0.54f, 0f), 0.2f, Silver)
            .Box(new(1.5f, 0.1f, 0f), new(0.3f, 0.8f, 0.72f), s_Pink, 0.08f)
            .FacingAhead(1.65f).Grille(0.1f, 0.54f, 0.62f, 4);
        // Repeated comes after the collector pipe, so only the headers are tripled. Their feet
        // land at x 0.36, 0.58 and 0.8, all within the collector's first stretch from 0.85 to
        // -0.1.
        i_Body.BothSides().Box(new(0.84f, 0.36f, -0.3f), new(0.8f, 0.14f, 0.18f), s_Fire)
            .Pipe(0.095f, new(0.85f, -0.24f, -0.66f), new(-0.1f, -0.28f, -0.72f), Outlets[0])
            .Repeated(3, Vector3.UnitX * 0.22f)
            .Tube([new(0.62f, 0.2f, -0.28f), new(0.56f, 0.14f, -0.56f), new(0.36f, -0.24f, -0.68f)], 0.06f, Silver, 4);
    }
}
