/*
 * Builds the body mesh of one car and supplies its hull outline, exhaust outlets, tyres and
 * upgrades. The shape method starts with the shell, cabin and fittings, then adds the paired parts
 * and finally the paint on each face. Outlines are (x, y) pairs with the nose towards +x, while z
 * runs across the car.
 */
using static Tolva.Game.Templates.Coachwork;
using static Tolva.Game.Templates.Finish;

namespace Tolva.Game.Templates;

/// <summary>A rally hatchback, low and wide.</summary>
internal sealed class Zinger : TVehicleModel
{
    /// <summary>
    /// Half the shell's width. The arches, tail lamps, side decals and number are placed by it, so
    /// they follow the flanks when it changes.
    /// </summary>
    private const float Half = 0.8f;
    private static readonly Paint s_Blue = Gloss(0x1F66FF);
    private static readonly Paint s_Lime = Gloss(0xC6F51D);
    /// <summary>
    /// Read by both the cabin and the glass on its flanks. The width of 1.46 is written in both
    /// calls and has to match as well.
    /// </summary>
    private static readonly Vector2[] s_Cabin = Outline((-1.56f, 0.4f), (-1.12f, 0.96f), (0.22f, 0.96f), (0.8f, 0.4f));

    public override Vector2[] Hull { get; } = Outline(
        (-1.4f, -0.26f), (1.4f, -0.26f), (1.78f, 0f), (0.8f, 0.4f), (0.2f, 0.94f), (-0.95f, 0.94f), (-1.66f, 0.45f));

    public override Vector3[] Outlets { get; } = [new(-1.84f, -0.26f, -0.4f), new(-1.84f, -0.26f, 0.4f)];

    protected override Action<MeshBuilder>[] upgrades =>
    [
        body => body.BothSides().Stripe(0.17f, 0.2f, Ivory, (0.8f, 0.4f), (1.5f, 0.26f))
            .Stripe(0.17f, 0.2f, s_Blue, (-1.12f, 0.976f), (0.28f, 0.976f)),
        body => body.LampBar(1.7f, 0.27f, 3, s_Lime),
        body => body.Wing(new(-1.55f, 1.04f), 1.7f, 0.4f, s_Blue, s_Lime),
        body => body.Box(new(1.66f, -0.36f, 0f), new(0.44f, 0.06f, 1.9f), s_Lime)
            .BothSides().Box(new(0f, -0.32f, -0.9f), new(1.06f, 0.1f, 0.3f), s_Lime),
        body => body.Blower(1.1f, 0.28f, Neon).BothSides().Box(new(0f, -0.4f, -0.85f), new(0.95f, 0.05f, 0.2f), Neon),
    ];

    /// <summary>
    /// Levels below 4 get ivory, and 4 upwards get gold.
    /// </summary>
    public override Mesh Tire(int i_Level) => Tires.Road(i_Level < 4 ? Ivory : Gold, Iron, s_Lime, 6);

    protected override void shape(MeshBuilder i_Body)
    {
        i_Body.Shell(2f * Half, s_Blue, (-1.64f, -0.3f), (1.7f, -0.3f), (1.7f, 0.12f), (1.5f, 0.26f), (0.8f, 0.4f),
                (-1.58f, 0.4f), (-1.64f, 0.26f))
            .Cabin(1.46f, s_Blue, Ivory, -0.45f, s_Cabin)
            .Driver(new(-0.14f, 0.63f, -0.3f), s_Lime, Ivory, 0.92f)
            .Chassis(this, -0.32f).Arches(FrontAxle, Half, s_Blue).Arches(RearAxle, Half, s_Blue)
            .Bumper(1.68f, -0.23f, 1.72f, Ivory, 0.22f).Bumper(-1.64f, -0.12f, 1.72f, Ivory, 0.22f)
            .TailLamps(new(-1.64f, 0.2f, -Half), 0.16f).Mirrors(new(0.6f, 0.5f, -0.86f), s_Lime)
            .Box(new(0.04f, 1.01f, 0f), new(0.36f, 0.1f, 0.36f), s_Lime, i_Taper: new(0.6f, 0.9f), i_Lean: 0.07f)
            .Box(new(-1.3f, 0.93f, 0f), new(0.3f, 0.06f, 1.36f), s_Lime, i_Lean: -0.08f);
        // BothSides repeats these parts across the car, so only the first outlet is named. The
        // pipe ends exactly there, running back from x = −1.4 to −1.84.
        i_Body.BothSides().Box(new(1.63f, 0.04f, -0.61f), new(0.2f, 0.15f, 0.4f), Beam, i_Lean: -0.04f)
            .Box(new(-1.66f, -0.46f, -0.9f), new(0.04f, 0.42f, 0.38f), s_Lime, i_Lean: 0.06f)
            .Pipe(0.085f, Outlets[0] with { X = -1.4f }, Outlets[0]);
        i_Body.FacingAhead(1.7f).Patch(0f, 0.01f, 0.7f, 0.15f, Black);
        i_Body.CabinFlanks(1.46f, s_Cabin).Decal(Glass, (-1.3f, 0.08f), (-1.02f, 0.42f), (-0.55f, 0.42f), (-0.55f, 0.08f));
        // Paint is stacked: the lime slash, the disc one Over higher, and the number below two
        // Overs higher. The number's corners lie within 0.19 of the disc's centre, inside its
        // radius of 0.23.
        i_Body.Flanks(Half).Decal(s_Lime, (-0.7f, -0.24f), (-0.3f, 0.34f), (0.62f, 0.34f), (0.22f, -0.24f))
            .Over().Disc(0f, 0.06f, 0.23f, Ivory);
        i_Body.FacingBack(-1.64f).Plate(0.13f);

        // Turned round and not mirrored, so that the number reads the right way on the far side.
        i_Body.Around(2, Vector3.UnitY).At(0f, 0f, -Half).Over().Over()
            .Decal(Black, (-0.1f, 0.2f), (0.12f, 0.2f), (0.02f, -0.1f), (-0.06f, -0.1f), (0.03f, 0.13f), (-0.1f, 0.13f));
    }
}
