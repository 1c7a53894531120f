/*
 * Models a lorry from a wide lower cab, a narrower bonnet, an upper cabin and a rear deck. The
 * shape method draws these boxes first and then the artwork on their walls, whose distances repeat
 * half a box's width or the position of its end. The stack constants feed both Outlets and the
 * pipes, so smoke points and metal stay together. An entry of upgrades draws an extra onto a body
 * it is given.
 */
using static Tolva.Game.Templates.Coachwork;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>A long-nosed lorry with six stacks behind its cab.</summary>
internal sealed class Goliath : TVehicleModel
{
    private const float Half = 0.82f;
    private const int StacksASide = 3;
    private static readonly Paint s_Green = Gloss(0x12B94F);
    private static readonly Vector3 s_NextStack = new(-0.27f, -0.17f, 0f);
    private static readonly Vector3 s_FirstOutlet = new(-0.98f, 1.68f, -0.62f);
    /// <summary>
    /// Shared by Cabin and CabinFlanks, which must also get the same width of 1.52, or the windows
    /// leave the walls.
    /// </summary>
    private static readonly Vector2[] s_Cabin = Outline((-0.66f, 0.72f), (-0.66f, 1.38f), (0.55f, 1.38f), (0.7f, 0.72f));

    /// <summary>
    /// Corners run anticlockwise, with x to the right and y up, starting at the rear underside.
    /// </summary>
    public override Vector2[] Hull { get; } = Outline(
        (-1.7f, -0.3f), (1.7f, -0.3f), (2.12f, 0.1f), (1.7f, 0.6f), (0.7f, 0.75f), (0.55f, 1.38f),
        (-0.7f, 1.38f), (-1.3f, 0.4f), (-2.08f, 0.1f));

    /// <summary>
    /// Gives (-0.98, 1.68), (-1.25, 1.51) and (-1.52, 1.34) on the near side, with the mirror image
    /// directly after its near outlet.
    /// </summary>
    public override Vector3[] Outlets { get; } =
    [
        .. Enumerable.Range(0, StacksASide).Select(i => s_FirstOutlet + s_NextStack * i).SelectMany(near => new[] { near, near.Across() }),
    ];

    /// <summary>
    /// The star goes one coat higher since it overlaps the gold and ivory bands that shape puts on
    /// the same wall. The five teeth start at z -0.64, half of four steps of 0.32, which centres
    /// the row.
    /// </summary>
    protected override Action<MeshBuilder>[] upgrades =>
    [
        body => body.Flanks(Half).Over().Star(-0.05f, 0.22f, 0.28f, Stop),
        body => body.BothSides().Cylinder(new(-0.1f, 1.48f, -0.4f), new(0.45f, 1.52f, -0.4f), 0.04f, Gold, 5, 0.12f),
        body => body.Blower(1.3f, 0.66f, Amber),
        body => body.Repeated(5, Vector3.UnitZ * 0.32f).At(0f, 0f, -0.64f)
            .Extrude(Outline((2f, -0.52f), (2.32f, -0.52f), (2.12f, -0.05f), (2f, -0.05f)), 0.16f, Gold),
        body => body.Wing(new(-1.92f, 0.85f), 1.9f, 0.7f, s_Green, Gold),
    ];

    public override Mesh Tire(int i_Level) => Tires.Road(i_Level < 4 ? Silver : Gold, s_Green, Steel, 6);

    protected override void shape(MeshBuilder i_Body)
    {
        i_Body.Shell(2f * Half, s_Green, (-0.68f, -0.2f), (0.72f, -0.2f), (0.72f, 0.72f), (-0.68f, 0.72f))
            .Shell(1.16f, s_Green, (0.6f, -0.3f), (1.9f, -0.3f), (1.9f, 0.64f), (0.6f, 0.72f))
            .Cabin(1.52f, s_Green, Ivory, -0.12f, s_Cabin)
            .Driver(new(0.2f, 1f, -0.34f), Gold, Gloss(0xF2392C))
            .Chassis(this, -0.35f).Arches(FrontAxle, 0.58f, s_Green)
            .Box(new(-1.34f, -0.05f, 0f), new(1.4f, 0.44f, 1.2f), Steel)
            .Box(new(1.98f, -0.32f, 0f), new(0.16f, 0.32f, 2f), Silver)
            .Box(new(1.92f, 0.26f, 0f), new(0.14f, 0.86f, 0.96f), Silver)
            .Box(new(0.7f, 1.27f, 0f), new(0.22f, 0.06f, 1.44f), Gold, i_Lean: -0.08f)
            .TailLamps(new(-2.05f, 0.02f, -0.6f)).Mirrors(new(0.66f, 0.92f, -0.92f), Silver);
        // The front of the silver box: 1.92 plus half of 0.14.
        i_Body.FacingAhead(1.99f).Grille(0.26f, 0.9f, 0.78f, 6);
        i_Body.Repeated(3, Vector3.UnitZ * 0.5f).Box(new(0.52f, 1.42f, -0.5f), new(0.14f, 0.08f, 0.12f), Amber);
        // The repeat moves a whole pipe by s_NextStack, so its tips land on Outlets. The lamp,
        // tank and arch stand before it in the chain and are only mirrored.
        i_Body.BothSides().Lamp(new(1.88f, 0.16f, -0.78f), 0.16f, Silver)
            .Cylinder(new(-0.58f, -0.36f, -0.76f), new(0.55f, -0.36f, -0.76f), 0.22f, Silver, 7)
            .Arc(RearAxle.WheelPosition.AtDepth(-0.86f), 0.67f, 0.76f, 0.52f, s_Green, 4, 15f, 165f)
            .Repeated(StacksASide, s_NextStack)
            .Pipe(0.1f, new(-0.8f, 0.4f, -0.62f), new(-0.8f, 1.52f, -0.62f), s_FirstOutlet);
        i_Body.Box(new(-1.1f, 0.4f, 0f), new(0.86f, 0.46f, 1.56f), s_Green, 0.05f).Flanks(0.78f).Patch(-1.08f, 0.5f, 0.8f, 0.1f, Gold);
        // The back of the green box, at -1.1 less half of 0.86. The plate below uses the back of
        // the steel deck in the same way: -1.34 less 0.7 is -2.04.
        i_Body.FacingBack(-1.53f).Grille(0.41f, 0.9f, 0.3f, 6);
        i_Body.FacingBack(-2.04f).Plate(-0.06f);
        // The bands share one coat because they don't overlap: gold covers 0.48 to 0.6 and ivory
        // 0.12 to 0.32.
        i_Body.Flanks(Half).Patch(0.02f, 0.54f, 1.28f, 0.12f, Gold).Patch(0.02f, 0.22f, 1.28f, 0.2f, Ivory);
        i_Body.Flanks(0.58f).Patch(1.26f, 0.52f, 1.14f, 0.1f, Gold);
        // The height counts from the cabin's foot, not from the body's zero, as the cabin only
        // begins at 0.72.
        i_Body.CabinFlanks(1.52f, s_Cabin).Window(-0.39f, 0.3f, 0.3f, 0.32f);
    }
}
