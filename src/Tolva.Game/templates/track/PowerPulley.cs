/*
 * Builds a lift shaft between a high entry road and an exit road lower by Drop, with the platform,
 * its winch and the colliders that guide a vehicle through. Build draws the fixed structure and
 * the moving parts' meshes, calls lift for the platform, and then gives its body and the winch's
 * nodes to PulleyWinch. The platform's joint and motor carry the load, while sheave, cables and
 * counterweight have no bodies or colliders. Build's coordinates start at the entry, with x
 * forwards and y = 0 at the upper road, and lift's at the middle of the platform's deck.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>
/// A lift that sinks under a vehicle and rises again without one. A wall keeps the vehicle aboard until the way out is clear.
/// </summary>
internal sealed class PowerPulley(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const float Drop = PowerPulleySection.Drop;
    private const float Width = 5f;
    /// <summary>
    /// The depth at which towers and girder stand, 0.7 beyond the edge of the deck, so that they
    /// clear the vehicle's path.
    /// </summary>
    private const float Behind = Width / 2f + 0.7f;

    /// <summary>A jetty carries the road clear of the cliff's picture, which bulges.</summary>
    private const float Jetty = 2.4f;
    private const float Length = 13f;
    /// <summary>
    /// The length of the platform's far end that has rollers, next to the way out.
    /// </summary>
    private const float RollerBed = 4f;
    private const float Thickness = 0.25f;
    /// <summary>
    /// The x of the wall at the platform's far end, 15.4, which is also where the lower road
    /// begins.
    /// </summary>
    private const float Wall = Jetty + Length;
    /// <summary>
    /// The height of the opening under the wall, measured up from the lower road.
    /// </summary>
    private const float Headroom = 3.8f;
    private const float SheaveHeight = 7f;
    private const float SheaveRadius = 1.3f;

    // The winch pulls with a third of a vehicle's weight; the damping brakes the rest to about six metres a second.
    private const float Mass = 4f;
    private const float Braking = 0.7f;

    /// <summary>
    /// An upward pull with limited force: a loaded platform sinks against it, and an empty one is
    /// brought back to the top.
    /// </summary>
    private static readonly Motor s_Winch = new(3f, 9f);

    public SceneObject Build()
    {
        const float Middle = Jetty + Length / 2f;
        // At the bottom the platform's underside is at -Drop - Thickness, so this leaves 0.05
        // between it and the floor and lets the joint's limit, not a collision, stop it.
        const float Pit = -Drop - Thickness - 0.05f;
        var shaft = new MeshBuilder();
        Deck(shaft, [Vector3.Zero, new(Jetty / 2f, 0f, 0f), new(Jetty, 0f, 0f)], Width);
        Tower(shaft.At(Middle, 0f).BothEnds(), new(Length / 2f - 0.3f, -Drop, Behind), Drop + SheaveHeight);
        shaft.Box(new(Middle, SheaveHeight, Behind), new(Length + 1.6f, 0.7f, 0.5f), Colors.Frame, i_Chamfer: 0.08f);
        // Spans the same heights as the wall's collider below, from the top of the opening up to
        // SheaveHeight; change both together.
        Buffer(shaft, new(Wall, Headroom - Drop), Drop + SheaveHeight - Headroom, Width);
        // The number of signs follows the drop, and none hangs in the opening. With a drop of 20
        // the bound is -16.2, which gives signs at 3.2, -2.8, -8.8 and -14.8.
        for (float y = 3.2f; y > Headroom - Drop; y -= 6f)
        {
            shaft.Arrows(new(Wall - 1.6f, y, Behind - 0.3f), -90f, Signs.Caution);
        }

        shaft.Signpost(new(Wall + 3.5f, -Drop, Verge), 0f, Signs.Go);

        var sheave = new MeshBuilder().Arc(Vector3.Zero, SheaveRadius - 0.3f, SheaveRadius, 0.35f, Colors.Trim.Glowing(0.5f));
        sheave.Around(3).Box(Vector3.Zero, new(2f * SheaveRadius - 0.3f, 0.2f, 0.2f), Colors.Metal);
        Axle(sheave, Vector2.Zero, 0.32f, 0.6f);
        // One unit long and hanging from its origin, so that its scale along y equals its length.
        var cable = new MeshBuilder().Cylinder(Vector3.Zero, -Vector3.UnitY, 0.07f, Colors.Rope.Glowing(0.2f), i_Sides: 4);
        // The origin is at the top face, where the cable meets it.
        var weight = new MeshBuilder().Box(new(0f, -0.8f, 0f), new(1.3f, 1.6f, 0.6f), Colors.Metal, i_Chamfer: 0.12f);

        // The lift must come before the winch among the children, because the winch's component
        // takes the body from it. Moving the winch by SheaveRadius puts the lift cable, at
        // -SheaveRadius, right over the platform's middle. The cable length covers the stretch
        // from the sheave to the lowered deck, Drop + SheaveHeight, with 2 to spare.
        return Node("Power Pulley").With(
            Model(shaft),
            new PowerPulleySectionObject(),
            new EdgeCollider { Points = [Vector2.Zero, new(Jetty, 0f)] },
            new EdgeCollider { Points = [new(Jetty, 0f), new(Jetty, Pit)], Material = Slick },
            new EdgeCollider { Points = [new(Wall, Headroom - Drop), new(Wall, SheaveHeight)], Material = Slick })
            .Holding(
                Cliff(),
                Ground(new(0f, Pit), new(Wall, Pit), new(Wall, -Drop), new(PowerPulleySection.Width, -Drop)),
                lift().At(Middle, 0f).As(out SceneObject platform),
                Node("Winch").At(Middle + SheaveRadius, SheaveHeight, Behind - 0.6f)
                    .With(AudioTemplates.OnTrack("pulley-loop", i_Loops: true), out SoundSource whirr)
                    .Holding(
                        Node("Sheave").As(out SceneObject wheel).With(Model(sheave)),
                        Node("Lift Cable").At(-SheaveRadius, 0f).As(out SceneObject liftCable).With(Model(cable)),
                        Node("Weight Cable").At(SheaveRadius, 0f).As(out SceneObject weightCable).With(Model(cable)),
                        Node("Weight").At(SheaveRadius, 0f).As(out SceneObject counterweight).With(Model(weight)))
                    .With(new PulleyWinch
                    {
                        m_Lift = platform.Require<Body>(),
                        m_Sheave = wheel.Transform,
                        m_LiftCable = liftCable.Transform,
                        m_WeightCable = weightCable.Transform,
                        m_Weight = counterweight.Transform,
                        m_Sound = whirr,
                        m_CableLength = Drop + SheaveHeight + 2f,
                    }));
    }

    private SceneObject lift()
    {
        // Leaves 0.06 free at either end, so that the platform does not scrape the cliff or the
        // wall.
        const float Half = Length / 2f - 0.06f;
        var model = new MeshBuilder().Box(new(0f, -Thickness / 2f, 0f), new(2f * Half, Thickness, Width), Colors.Deck);
        model.BothSides().At(-Half, -0.12f, Width / 2f).Barred(new(2f * Half, 0.42f, 0.2f), Signs.Caution);
        // The hangers meet at the depth of the winch, Behind - 0.6, so that the cable comes down
        // onto their peak.
        model.BothEnds().Cylinder(new(Half - 1.5f, 0f, Behind - 0.6f), new(0f, 3.6f, Behind - 0.6f), 0.09f, Colors.Metal, i_Sides: 4);
        model.Sphere(new(0f, 3.6f, Behind - 0.6f), 0.26f, Signs.Caution, i_Sides: 6);
        Rollers(model, new(Half - RollerBed, 0f), new(Half, 0f), Width);
        // Two colliders share the deck because the rollers need their own material. They meet
        // without a gap at x = 2.44: the plain one runs from -6.44 and the rollers on to 6.44.
        // Without gravity on the platform, only what stands on it works against the winch. The
        // joint starts at its upper limit, 0, level with the entry.
        return Node("Lift").OnLayer(eLayer.PlayerOnly).With(
            new Body { Mass = Mass, GravityScale = 0f, LinearDamping = Braking },
            new BoxCollider { Size = new(2f * Half - RollerBed, Thickness), Offset = new(-RollerBed / 2f, -Thickness / 2f) },
            new BoxCollider { Size = new(RollerBed, Thickness), Offset = new(Half - RollerBed / 2f, -Thickness / 2f), Material = Rolling },
            new SliderJoint { Angle = 90f, Limits = new JointLimits(-Drop, 0f), Motor = s_Winch, IsMotorOn = true },
            Model(model));
    }
}
