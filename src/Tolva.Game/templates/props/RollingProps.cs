/*
 * Builds the boulder, the ball and the log. Each makes its own art and passes it to rolling(),
 * which hangs it under a round body, adds the chocks and a tripwire 24 m ahead, and wires them all
 * to the prop's behaviour. The boulder then gets its sounds and the ball its tag, both on the body
 * that rolling() has made.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.PropParts;

namespace Tolva.Game.Templates;

/// <summary>The props that wait behind a chock and roll once the vehicle comes near.</summary>
internal static class RollingProps
{
    private const int Bark = 0x8A5632;
    private const int Heartwood = 0xF0C88A;
    private const float BoulderRadius = 1.15f;
    private const float BallRadius = 1.3f;
    private const float LogRadius = 0.3f;

    public static SceneObject Boulder(Paint i_Rock)
    {
        // The rock is 2.1 radii across and its collider 2, so the uneven surface sinks slightly
        // into the road rather than floating above it.
        Mesh rock = new MeshBuilder().Mottled(0.12f).Rock(default, new Vector3(BoulderRadius * 2.1f), i_Rock, 3, 0.1f, 1).Build("Boulder");
        SceneObject art = Node("Art").With(new MeshDisplay(rock));
        SceneObject boulder = rolling(new BoulderProp(), art, BoulderRadius, i_Mass: 0.7f, i_Bounce: 0.15f);
        // Finds the body made by rolling(). The sound sources go on its object, not on the root,
        // so that they travel with the boulder.
        Body body = boulder.GetBelow<Body>()!;
        body.SceneObject.With(new BoulderAudio
        {
            m_Body = body,
            m_VehicleImpactSource = body.SceneObject.Add(AudioTemplates.OnTrack("boulder-hit-vehicle")),
            m_GroundImpactSource = body.SceneObject.Add(AudioTemplates.OnTrack("boulder-hit-ground")),
            m_RollingLoopSource = body.SceneObject.Add(AudioTemplates.OnTrack("boulder-roll", i_Loops: true)),
            m_ImpactDelta = 1f,
            m_LoopFadeRate = 2f,
        });
        return boulder;
    }

    public static SceneObject Ball()
    {
        // Six paints, one for each 60 degrees round the upright axis; another number of them needs
        // another divisor in goreFacing.
        Paint[] gores = [0xFF4A3D, 0xFFFFFF, 0xFFD21F, 0xFFFFFF, 0x2FA3F2, 0xFFFFFF];
        Mesh ball = new MeshBuilder().Repainted((_, normal, _) => goreFacing(normal))
            .Sphere(default, BallRadius, Paint.White, 12).Build("Ball");
        SceneObject art = Node("Art").With(new MeshDisplay(ball));
        SceneObject prop = rolling(new BallProp { m_Art = art }, art, BallRadius, i_Mass: 0.08f, i_Bounce: 0.7f);
        // The parent is the body's node, and exists only once rolling() has placed the art in it.
        art.Parent!.Tagged(Harmless);
        return prop;

        // A normal at 130 degrees gives 130 / 60, cut to 2, the yellow paint. The remainder
        // catches an angle that comes out as a full 360, which would give 6, past the end.
        Paint goreFacing(Vector3 i_Normal) =>
            gores[(int)(Maths.Wrap(new Vector2(i_Normal.X, i_Normal.Z).Angle(), 360f) / 60f) % gores.Length].Glowing(0.25f);
    }

    public static SceneObject Log()
    {
        var log = new MeshBuilder();
        log.Mottled().Cylinder(new(0f, 0f, -2.2f), new(0f, 0f, 2.2f), LogRadius, Bark, 9);
        // The pale core is 0.03 longer than the bark at either end and narrower, so the bark shows
        // as a ring around it.
        log.Cylinder(new(0f, 0f, -2.23f), new(0f, 0f, 2.23f), LogRadius * 0.8f, Heartwood, 9)
            .Arc(new(0f, 0f, -2.23f), LogRadius * 0.35f, LogRadius * 0.47f, 0.02f, Bark, 7, i_To: 290f)
            .Cylinder(new(0f, 0f, -1.5f), new(0.25f, 0.55f, -1.6f), 0.1f, Bark, 5);
        return rolling(new LogProp(), Node("Art").With(new MeshDisplay(log.Build("Log"))), LogRadius, i_Mass: 0.3f, i_Bounce: 0.1f);
    }

    /// <summary>
    /// The body's centre is one radius up, so the circle rests on the ground at the prop's origin.
    /// The chocks are a mesh without a collider and hold nothing back themselves. Returns the root,
    /// not the body.
    /// </summary>
    private static SceneObject rolling(TReleaseProp i_Prop, SceneObject i_Art, float i_Radius, float i_Mass, float i_Bounce)
    {
        Mesh chocks = new MeshBuilder().BothEnds()
            .Box(new(i_Radius * 0.8f, 0.1f, 0f), new(0.5f, 0.45f, 1.6f), Heartwood, i_Taper: new Vector2(0.1f, 1f), i_Lean: 0.2f)
            .Build("Chocks");
        SceneObject prop = Node(i_Prop.GetType().Name).With(i_Prop).Holding(
            Node("Body").At(0f, i_Radius).As(out SceneObject roller)
                .With(new Body { Mass = i_Mass, AngularDamping = 0.3f, LinearDamping = 0.05f }, out Body body)
                .With(new CircleCollider { Radius = i_Radius, Material = new Surface { Friction = 0.3f, Bounciness = i_Bounce } })
                .Holding(i_Art),
            Node("Chocks").With(new MeshDisplay(chocks)).As(out SceneObject holder),
            Release(i_Before: 24f).As(out SceneObject release));
        (i_Prop.m_Body, i_Prop.m_HideOnActivation, i_Prop.m_LayerChange) = (body, [holder], [roller, release]);
        return prop;
    }
}
