/*
 * Models a pickup as one shell with a step cut out behind the cabin. The shape method draws the
 * shell, cabin, trim and exhaust, then calls bed, which fills the step with walls, a floor, a
 * barrel and a crate. An entry of upgrades draws an extra onto a body it is given. The bed floor
 * at 0.14 and the tail at -1.64 recur as plain numbers in shape and bed, so a change to either
 * must be made in both.
 */
using static Tolva.Game.Templates.Coachwork;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>The pickup that every player starts with.</summary>
internal sealed class Mule : TVehicleModel
{
    private const float Half = 0.8f;
    private static readonly Paint s_Red = Gloss(0xF2392C);

    public override Vector2[] Hull { get; } = Outline(
        (-1.5f, -0.25f), (1.5f, -0.25f), (1.75f, 0.2f), (0.85f, 0.42f), (0.45f, 1f),
        (-0.45f, 1f), (-0.55f, 0.42f), (-1.5f, 0.42f), (-1.75f, 0.2f));

    /// <summary>
    /// A single outlet: shape draws the pipe to it without BothSides.
    /// </summary>
    public override Vector3[] Outlets { get; } = [new(-1.86f, -0.32f, -0.45f)];

    /// <summary>
    /// BothSides follows the second hoop, so it mirrors only the brace. The star is a coat higher
    /// as it crosses the ivory band on the doors.
    /// </summary>
    protected override Action<MeshBuilder>[] upgrades =>
    [
        body => body.Hoop(Silver, new(1.76f, -0.2f, -0.42f), new(1.84f, 0.2f, -0.42f), new(1.8f, 0.36f, -0.28f)),
        body => body.Hoop(Silver, new(-0.72f, 0.4f, -0.7f), new(-0.7f, 0.92f, -0.66f), new(-0.7f, 1.06f, -0.5f))
            .BothSides().Cylinder(new(-0.72f, 0.9f, -0.66f), new(-1.3f, 0.42f, -0.72f), 0.055f, Silver, 4),
        body => body.LampBar(0.36f, 1.16f, 4, Black),
        body => body.Blower(1.2f, 0.36f, Stop),
        body => body.Wing(new(-1.55f, 0.8f), 1.7f, 0.42f, Ivory, Gold).Flanks(Half).Over().Star(0f, 0.05f, 0.24f, Gold),
    ];

    public override Mesh Tire(int i_Level) => Tires.Knobbly(i_Level < 4 ? Ivory : Gold, s_Red);

    protected override void shape(MeshBuilder i_Body)
    {
        // The last three corners form the step: down from 0.44 to 0.14 at x -0.58, then back to
        // the tail.
        i_Body.Shell(2f * Half, s_Red, (-1.64f, -0.32f), (1.64f, -0.32f), (1.64f, 0.26f), (1.5f, 0.37f), (0.85f, 0.44f), (-0.58f, 0.44f),
                (-0.58f, 0.14f), (-1.64f, 0.14f))
            .Cabin(1.46f, s_Red, Ivory, -0.32f, Outline((-0.56f, 0.44f), (-0.48f, 1.02f), (0.48f, 1.02f), (0.85f, 0.44f)))
            .Driver(new(0.02f, 0.68f, -0.3f), Ivory, Gloss(0x2F7BF5), 0.95f)
            .Chassis(this, -0.38f).Arches(FrontAxle, Half, s_Red).Arches(RearAxle, Half, s_Red)
            .Bumper(1.68f, -0.2f, 1.7f, Silver).Bumper(-1.68f, -0.16f, 1.7f, Silver)
            .TailLamps(new(-1.64f, 0.24f, -Half)).Mirrors(new(0.7f, 0.56f, -0.86f), Silver)
            .Pipe(0.085f, new(-1.3f, -0.34f, -0.45f), Outlets[0]);
        i_Body.BothSides().Lamp(new(1.67f, 0.1f, -0.56f), 0.17f, Silver).Box(new(0f, -0.33f, -0.86f), new(0.9f, 0.07f, 0.24f), Iron);
        i_Body.FacingAhead(1.64f).Grille(0.08f, 0.72f, 0.3f);
        i_Body.Flanks(Half).Patch(0f, 0.05f, 1.4f, 0.15f, Ivory).Patch(-0.18f, 0.29f, 0.16f, 0.05f, Silver);
        bed(i_Body);
    }

    private static void bed(MeshBuilder i_Body)
    {
        // Converted straight from the number, without the Gloss that the other paints go through.
        Paint wood = 0xE0A458;
        // The wall is 0.12 thick, and a centre 0.06 inside Half brings its outer face flush with
        // the shell.
        i_Body.BothSides().Box(new(-1.1f, 0.25f, 0.06f - Half), new(1.06f, 0.34f, 0.12f), s_Red);
        i_Body.Box(new(-1.59f, 0.26f, 0f), new(0.1f, 0.32f, 1.4f), s_Red)
            .FacingBack(-1.64f).Patch(0f, 0.26f, 1f, 0.12f, Ivory).Plate(0.06f);
        // Stripe lifts the floor a coat above the shell at 0.14, so the two don't share a plane.
        i_Body.Stripe(0f, 1.4f, Iron, (-1.56f, 0.14f), (-0.58f, 0.14f))
            .Cylinder(new(-1.15f, 0.14f, 0.34f), new(-1.15f, 0.74f, 0.34f), 0.26f, Gloss(0x2F7BF5));
        // The cube of 0.52 is centred at 0.4, so it rests on the floor at 0.14. Turning four times
        // about y and stepping out by 0.26 reaches its upright faces, which get two slats each.
        i_Body.At(-1.1f, 0.4f, -0.3f).Box(default, new(0.52f), wood).Around(4, Vector3.UnitY).At(0f, 0f, -0.26f)
            .Repeated(2, Vector3.UnitY * 0.12f).Patch(0f, 0.03f, 0.52f, 0.03f, wood.Shaded(0.65f));
    }
}
