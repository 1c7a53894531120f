/*
 * Models a rocket car whose body is turned on a lathe and laid along x. The shape method draws the
 * fuselage, nozzle, cockpit, fin, wheel arches and side pods, while an entry of upgrades draws an
 * extra onto a body it is given. Profiles for Lathe pair a radius with a distance along the axis.
 * Axis holds the fuselage, nose spike, neon rings and exhaust at one height.
 */
using static Tolva.Game.Templates.Coachwork;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>A rocket on wheels.</summary>
internal sealed class Comet : TVehicleModel
{
    private const float Axis = 0.14f;
    private static readonly Paint s_Orange = Gloss(0xFF5217);
    private static readonly Paint s_Navy = Gloss(0x2440B8);

    public override Vector2[] Hull { get; } = Outline(
        (-1.4f, -0.24f), (1.4f, -0.2f), (2.15f, 0.08f), (0.6f, 0.6f), (0.1f, 0.98f), (-1.1f, 0.98f), (-1.95f, 0.4f));

    /// <summary>
    /// The mouth of the nozzle, which shape lathes back to -2; the two must move together.
    /// </summary>
    public override Vector3[] Outlets { get; } = [new(-2f, Axis, 0f)];

    /// <summary>
    /// The star stands 0.04 out because the fin under it is 0.08 thick. The neon rings of the last
    /// entry, at x 0.72 and 1.02, have a radius of about 0.5 where the fuselage has 0.49 and 0.45,
    /// so they stand proud of it.
    /// </summary>
    protected override Action<MeshBuilder>[] upgrades =>
    [
        body => body.BothSides().At(0f, 0f, -0.04f).Star(-1.42f, 0.92f, 0.17f, Gold),
        body => body.Box(new(1.78f, -0.12f, 0f), new(0.36f, 0.05f, 1.6f), s_Navy)
            .BothSides().Box(new(1.82f, -0.06f, -0.8f), new(0.42f, 0.2f, 0.05f), s_Orange, i_Lean: -0.12f),
        body => booster(body.BothSides().At(-0.95f, 0.7f, -0.52f)),
        body => body.Wing(new(-1.72f, 1.28f), 1.5f, 0.02f, Ivory, s_Navy),
        body => body.Cone(new(2.05f, Axis, 0f), new(2.5f, Axis, 0f), 0.05f, Gold, 5)
            .Repeated(2, Vector3.UnitX * 0.3f).At(0.72f, Axis).Turned(0f, 0f, -90f)
            .Lathe(Outline((0.51f, -0.04f), (0.49f, 0.04f)), 10, Neon),
    ];

    public override Mesh Tire(int i_Level) => Tires.Road(i_Level < 4 ? s_Orange : Gold, Ivory, Neon, 3);

    protected override void shape(MeshBuilder i_Body)
    {
        Vector2[] fuselage = Outline(
            (0.36f, -1.6f), (0.5f, -1.1f), (0.52f, -0.8f), (0.52f, 0.5f), (0.43f, 1.15f), (0.38f, 1.35f), (0.24f, 1.8f), (0f, 2.18f));
        // A turn of -90 degrees about z sends the lathe's y to the vehicle's x, so a profile point
        // at 1.8 lies 1.8 ahead.
        MeshBuilder along = i_Body.At(0f, Axis).Turned(0f, 0f, -90f);
        // Paints go to the spans between neighbouring points, so eight points take seven. The
        // nozzle reaches forward to -1.58, just inside the tail at -1.6, which hides the joint.
        along.Lathe(fuselage, 10, Ivory, s_Navy, Ivory, Ivory, s_Navy, s_Orange, s_Orange)
            .Lathe(Outline((0.2f, -2f), (0.35f, -2f), (0.43f, -1.96f), (0.28f, -1.58f)), 10, Amber, Silver, Steel);
        // Fills the hole of radius 0.2 in the nozzle. FacingBack sets x alone, so the height has
        // to be given here.
        i_Body.FacingBack(-2f).Disc(0f, Axis, 0.2f, Beam);
        i_Body.Box(new(-0.02f, 0.6f, 0f), new(0.95f, 0.12f, 0.62f), Black, 0.04f)
            .Windscreen(new(0.62f, 0.6f), new(0.3f, 0.9f), 0.5f, s_Navy)
            .Driver(new(-0.1f, 0.84f, 0f), s_Orange, s_Navy, 0.95f)
            .Extrude(Outline((-1.2f, 0.55f), (-0.55f, 1f), (-0.38f, 1f), (-0.34f, 0.55f)), 0.34f, Ivory, 0.04f)
            .Extrude(Outline((-1.55f, 0.45f), (-1.9f, 1.28f), (-1.55f, 1.28f), (-0.75f, 0.55f)), 0.08f, s_Orange)
            .Chassis(this, -0.28f);
        i_Body.BothSides().Lamp(new(1.62f, 0.12f, -0.8f), 0.14f, s_Navy, Neon)
            .Arc(FrontAxle.WheelPosition.AtDepth(-0.8f), 0.52f, 0.59f, 0.56f, s_Orange, 4, 50f, 170f)
            .Arc(RearAxle.WheelPosition.AtDepth(-0.8f), 0.62f, 0.69f, 0.62f, s_Orange, 4, 40f, 160f);
        MeshBuilder pods = i_Body.BothSides().At(0f, 0f, -0.56f)
            .Tub(s_Navy, (-0.55f, -0.28f, 0.02f, 0.14f), (-0.1f, -0.3f, 0.2f, 0.24f), (0.5f, -0.3f, 0.2f, 0.24f));
        pods.FacingAhead(0.5f).Patch(0f, -0.05f, 0.28f, 0.3f, Black);
        // The pod keeps its half width of 0.24 from x -0.1 to 0.5, so a strip from -0.05 to 0.45
        // lies on a flat wall.
        pods.At(0f, 0f, -0.24f).Patch(0.2f, -0.05f, 0.5f, 0.08f, Neon);
    }

    /// <summary>
    /// The mount arrives already mirrored, so one call draws a booster on both sides.
    /// </summary>
    private static void booster(MeshBuilder i_Mount) => i_Mount.Turned(0f, 0f, -90f).Lathe(
        Outline((0.1f, -0.62f), (0.17f, -0.6f), (0.12f, -0.45f), (0.17f, -0.4f), (0.17f, 0.2f), (0f, 0.55f)),
        6, Amber, Steel, Steel, s_Navy, s_Orange);
}
