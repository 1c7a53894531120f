/*
 * Models a monster truck with a toothed face on a high shell. The shape method draws the shell,
 * cabin, frame, claw marks and suspension, then calls face for the mouth, eyes and teeth. An entry
 * of upgrades draws an extra onto a body it is given. BothSides mirrors across the vehicle and
 * BothEnds along the current x, so a part placed after both appears four times; their place in a
 * chain decides what is copied.
 */
using static Tolva.Game.Templates.Coachwork;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>A monster truck with teeth, high above its tyres.</summary>
internal sealed class Stomper : TVehicleModel
{
    private const float Half = 0.74f;
    private static readonly Paint s_Purple = Gloss(0x9238F5);
    private static readonly Paint s_Green = Gloss(0x6CF02B);
    /// <summary>
    /// Used for the cabin and listed from its rear foot, so its ends at 0.95 must match the top of
    /// the shell.
    /// </summary>
    private static readonly Vector2[] s_Cabin = Outline((-0.95f, 0.95f), (-0.66f, 1.48f), (0.3f, 1.48f), (0.68f, 0.95f));

    public override Vector2[] Hull { get; } = Outline(
        (-1.2f, -0.25f), (1.2f, -0.25f), (1.98f, 0.4f), (0.7f, 0.95f), (0.3f, 1.46f), (-0.55f, 1.46f), (-1.98f, 0.4f));

    public override Vector3[] Outlets { get; } = [new(-1.36f, 1.42f, -0.5f), new(-1.36f, 1.42f, 0.5f)];

    /// <summary>
    /// The flames run from x 1.2 back to -0.9 across the claw marks, hence the extra coat. A horn's
    /// cone starts slightly inside the end of its cylinder, which hides the seam.
    /// </summary>
    protected override Action<MeshBuilder>[] upgrades =>
    [
        body => body.Flanks(Half).Over().Flames(new(1.2f, 0.68f), new(2.1f, 0.38f), s_Green, Gold),
        body => body.LampBar(0.22f, 1.63f, 4, Black),
        body => body.Blower(1.1f, 0.88f, s_Green),
        body => body.BothSides().Cylinder(new(1.4f, 0.85f, -0.55f), new(1.52f, 1.05f, -0.85f), 0.14f, Ivory, 5, 0.1f)
            .Cone(new(1.51f, 1.02f, -0.84f), new(1.82f, 1.36f, -0.9f), 0.105f, Ivory, 5),
        body => body.Repeated(3, Vector3.UnitX * 0.26f).BothSides()
            .Cone(new(-0.6f, 1.48f, -0.45f), new(-0.72f, 1.8f, -0.5f), 0.13f, Gold, 4),
    ];

    public override Mesh Tire(int i_Level) => Tires.Knobbly(i_Level < 4 ? s_Green : Gold, s_Purple);

    protected override void shape(MeshBuilder i_Body)
    {
        // The dip to 0.2 between x -0.45 and 0.45 is a belly between the wheels. The green stripe
        // repeats the shell's corners over the bonnet, so both need the same edit.
        i_Body.Shell(2f * Half, s_Purple, (-1.6f, 0.46f), (-0.66f, 0.46f), (-0.45f, 0.2f), (0.45f, 0.2f), (0.66f, 0.46f), (1.62f, 0.42f),
                (1.62f, 0.8f), (1.46f, 0.9f), (0.68f, 0.95f), (-1.6f, 0.95f))
            .Cabin(1.36f, s_Purple, s_Green, -0.36f, s_Cabin)
            .Driver(new(-0.06f, 1.17f, -0.28f), Gold, Ivory, 0.9f)
            .Chassis(this, -0.2f).Box(new(0f, 0.2f, 0f), new(2.5f, 0.5f, 0.6f), Black)
            .Bumper(-1.62f, 0.48f, 1.5f, Iron).TailLamps(new(-1.6f, 0.78f, -Half))
            .Stripe(0f, 1.2f, Black, (-1.5f, 0.95f), (-1f, 0.95f)).Stripe(0f, 0.5f, s_Green, (0.68f, 0.95f), (1.46f, 0.9f), (1.62f, 0.8f))
            .FacingBack(-1.6f).Plate(0.76f);
        // The marks start at x -0.4, -0.2 and 0, where the belly is low enough to hold their tips
        // at 0.3.
        i_Body.Flanks(Half).Repeated(3, Vector3.UnitX * 0.2f).Decal(Ivory, (-0.4f, 0.3f), (-0.12f, 0.86f), (0.02f, 0.86f));
        // The exhaust comes before BothEnds and so stays at the rear. The rail starts at x 0,
        // where it meets its own mirror image to form one length.
        i_Body.BothSides().Pipe(0.1f, new(-1.12f, 0.9f, -0.5f), new(-1.14f, 1.3f, -0.5f), Outlets[0])
            .BothEnds().Tube([new(0f, -0.26f, -0.52f), new(0.35f, -0.26f, -0.52f), new(1.1f, 0.3f, -0.5f)], 0.065f, s_Green, 4)
            .Shock(new(0.12f, 0.25f, -0.6f), new(0.6f, -0.32f, -0.6f), Gold);
        i_Body.BothSides().BothEnds().Box(new(1.14f, 0.52f, -0.9f), new(1f, 0.1f, 0.4f), s_Green, i_Taper: new(0.8f, 1f));
        face(i_Body);
    }

    private static void face(MeshBuilder i_Body)
    {
        // On this turned wall x runs across the vehicle, so BothEnds gives a left and a right eye
        // instead of one at the back.
        i_Body.FacingAhead(1.62f).Patch(0f, 0.52f, 1.3f, 0.18f, Black)
            .BothEnds().Decal(Beam, (0.2f, 0.65f), (0.66f, 0.79f), (0.66f, 0.63f));
        // Carries the eye round onto the side. The cross products sum to about 0.03, so Decal
        // reverses these corners before it draws them.
        i_Body.Flanks(Half).Decal(Beam, (1.56f, 0.64f), (1.56f, 0.76f), (1.28f, 0.8f));
        // Five teeth, 0.28 apart from z -0.56 to 0.56, so the row is centred.
        i_Body.Repeated(5, Vector3.UnitZ * 0.28f).Cone(new(1.63f, 0.6f, -0.56f), new(1.68f, 0.24f, -0.56f), 0.12f, Ivory, 4);
    }
}
