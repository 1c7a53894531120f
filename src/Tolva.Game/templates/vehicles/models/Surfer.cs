/*
 * Models a van from a lower shell and a glazed cabin with a rack on top. The shape method draws
 * the body, trim, windows and rack, then calls board for the surfboard; an entry of upgrades calls
 * board again for a second one beside it. The other entries draw their extras onto the body
 * directly. Heights build on one another: the shell ends at 0.48 where the cabin begins, and the
 * cabin ends at 1.2 where the rack stands.
 */
using static Tolva.Game.Templates.Coachwork;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>A two-tone beach van with a board on its roof.</summary>
internal sealed class Surfer : TVehicleModel
{
    private const float Half = 0.82f;
    private static readonly Paint s_Teal = Gloss(0x0CC7B4);
    private static readonly Paint s_Orange = Gloss(0xFF7A1F);
    private static readonly Paint s_Pink = Gloss(0xFF4F9A);
    /// <summary>
    /// Cabin and CabinFlanks both take this outline with a width of 1.54; the windows fit only
    /// while the two calls agree.
    /// </summary>
    private static readonly Vector2[] s_Cabin = Outline((-1.68f, 0.48f), (-1.56f, 1.2f), (1.28f, 1.2f), (1.58f, 0.48f));

    public override Vector2[] Hull { get; } = Outline(
        (-1.5f, -0.33f), (1.5f, -0.33f), (1.68f, 0.75f), (1.1f, 1.2f), (-1.3f, 1.2f), (-1.7f, 0.9f));

    public override Vector3[] Outlets { get; } = [new(-1.9f, -0.38f, -0.45f)];

    /// <summary>
    /// The badge is stacked by coats: the gold band on the first, the orange disc on the second and
    /// the gold disc on the third, because they overlap. The second board, at z 0.38, clears the
    /// first by 0.2, as a board is 0.28 wide to each side.
    /// </summary>
    protected override Action<MeshBuilder>[] upgrades =>
    [
        body => body.Flanks(Half).Patch(0f, 0.17f, 3.2f, 0.08f, Gold)
            .Over().Disc(0f, 0.06f, 0.27f, s_Orange).Over().Disc(0f, 0.06f, 0.17f, Gold),
        body => board(body, 0.38f, s_Pink),
        body => body.LampBar(1.3f, 1.36f, 4, Silver),
        body => body.Hoop(Silver, new(1.78f, -0.2f, -0.34f), new(1.84f, 0.18f, -0.3f))
            .BothSides().Pipe(0.08f, new(0.45f, -0.38f, -0.88f), new(-0.3f, -0.38f, -0.88f), new(-0.46f, -0.36f, -1f)),
        body => body.Wing(new(-1.68f, 1.42f), 1.7f, 0.3f, s_Teal, s_Orange),
    ];

    public override Mesh Tire(int i_Level) => Tires.Road(i_Level < 4 ? Ivory : Gold, s_Teal, Ivory, 4);

    protected override void shape(MeshBuilder i_Body)
    {
        i_Body.Shell(2f * Half, s_Teal, (-1.7f, -0.38f), (1.68f, -0.38f), (1.68f, 0.3f), (1.6f, 0.48f), (-1.7f, 0.48f))
            .Cabin(1.54f, Ivory, Ivory, 0.52f, s_Cabin)
            .Driver(new(0.9f, 0.8f, -0.34f), s_Orange, s_Pink)
            .Chassis(this, -0.42f).Arches(FrontAxle, Half, Ivory).Arches(RearAxle, Half, Ivory)
            .Bumper(1.74f, -0.28f, 1.74f, Silver).Bumper(-1.74f, -0.22f, 1.74f, Silver)
            .TailLamps(new(-1.7f, 0.22f, -Half), 0.26f).Mirrors(new(1.45f, 0.66f, -0.92f), Silver)
            .Pipe(0.08f, new(-1.4f, -0.4f, -0.45f), Outlets[0]);
        i_Body.BothSides().Lamp(new(1.71f, 0.12f, -0.55f), 0.18f, Silver);
        i_Body.FacingAhead(1.68f).Grille(0.04f, 0.6f, 0.26f, 4);
        // Grille hands back the wall it was given, not its raised coat, so the plate lies on the
        // same rear plane.
        i_Body.FacingBack(-1.7f).Grille(0.28f, 0.7f, 0.22f, 6).Plate(0.02f);
        i_Body.Flanks(Half).Patch(-0.04f, 0.3f, 3.2f, 0.12f, s_Orange);
        // Windows 0.54 wide at steps of 0.66 leave pillars of 0.12 between them.
        i_Body.CabinFlanks(1.54f, s_Cabin).Repeated(3, Vector3.UnitX * 0.66f).Window(-1.18f, 0.33f, 0.54f, 0.42f);
        // Bars at x -0.85 and 0.45, their tops at 1.3, carry the underside of the board at about
        // 1.295.
        i_Body.Repeated(2, Vector3.UnitX * 1.3f).Box(new(-0.85f, 1.25f, 0f), new(0.1f, 0.1f, 1.4f), Iron);
        board(i_Body, -0.38f, s_Orange);
    }

    private static void board(MeshBuilder i_Body, float i_Z, Paint i_Paint)
    {
        Vector2[] plan = Outline(
            (-1.1f, -0.14f), (-0.4f, -0.28f), (0.6f, -0.25f), (1.25f, 0f), (0.6f, 0.25f), (-0.4f, 0.28f), (-1.1f, 0.14f));
        // Everything below is drawn in this frame, so the 2 degree tilt and the side offset apply
        // to the board, its stripe and its fin alike.
        MeshBuilder board = i_Body.At(-0.2f, 1.35f, i_Z).Turned(0f, 0f, 2f);
        // The plan is drawn flat, with y as the width, so only this step needs the upward wall.
        board.FacingUp(0f).Extrude(plan, 0.11f, i_Paint);
        // Stripe expects a side view, so it uses the untilted side frame of the board; 0.055 is
        // half the thickness of 0.11. The fin starts at 0, inside the board, and so leaves no gap.
        board.Stripe(0f, 0.1f, Ivory, (-1.1f, 0.055f), (1.1f, 0.055f))
            .Extrude(Outline((-0.95f, 0f), (-1.05f, 0.32f), (-0.6f, 0f)), 0.05f, Gold);
    }
}
