/*
 * Builds the parts from which ravine crossings are put together: the cliff edge, a rope-bridge
 * plank, a crumbling stone and a stretchable causeway. Each public method stands alone and returns
 * a new node with its model, colliders and a section component or plain scenery. Road level is y =
 * 0 throughout, and the pieces hang below it. Planks and stones are centred on x = 0 at a pitch of
 * about one unit, while the causeway starts at x = 0 and runs forwards.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The edge of a ravine, and the pieces of the three kinds of bridge.</summary>
internal sealed class Bridges(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const float Width = 4.6f;

    /// <summary>How far the edge juts out, to meet a bridge at its inset.</summary>
    private const float Ledge = 0.3f;
    /// <summary>
    /// Used for both the ravine's face and the causeway's rock, so that the two reach about equally
    /// far down.
    /// </summary>
    private const float CliffDepth = 100f;

    // A plank far lighter than the vehicle would be pulled out of its chain, and one far heavier would not give.
    private const float PlankMass = 0.9f;
    /// <summary>
    /// Serves as both linear and angular damping, so it calms the swing of the chain as well as the
    /// twist of a single plank.
    /// </summary>
    private const float PlankDamping = 7f;

    /// <summary>Above what a long taut bridge bears of its own weight and a fast vehicle's, and below a slam at 25 m/s.</summary>
    private const float PlankBreakForce = 1750f;

    /// <summary>
    /// Both the length of the pier's model and the offset given to the platform's component; the
    /// two must stay equal for the span to meet the piers.
    /// </summary>
    private const float PierLength = 1.2f;

    public SceneObject Edge()
    {
        var model = new MeshBuilder();
        // The barred strip is 2 * Ledge = 0.6 deep, the same as the walkable collider below, and
        // overhangs the road by 0.3 on either side.
        model.At(0f, -0.19f, -TWorldStyle.RoadHalfWidth - 0.3f).Turned(0f, -90f, 0f)
            .Barred(new(2f * TWorldStyle.RoadHalfWidth + 0.6f, 0.4f, 2f * Ledge), Signs.Caution, i_Block: 0.95f);
        model.At(-0.5f, -0.2f, Verge).Turned(0f, 0f, 90f).Barred(new(2f, 0.26f, 0.26f), Signs.Caution, i_Block: 0.4f);
        // The top and the face are separate colliders because a material covers a whole collider:
        // the face is Slick, while the ledge keeps the default grip.
        return Node("Ravine")
            .With(Model(model), new EdgeCollider { Points = [new(-Ledge, 0f), new(Ledge, 0f)] })
            .With(new EdgeCollider { Points = [new(Ledge, 0f), new(Ledge, -CliffDepth)], Material = Slick })
            .Holding(Cliff(), Node("Teeth").With(new MeshDisplay(World.Teeth())));
    }

    public SceneObject Plank()
    {
        var model = new MeshBuilder();
        // Two boards make one plank, from 0.04 to 0.46 and its mirror image, which leaves a gap of
        // 0.08 in the middle and the same at the joint to the next plank.
        model.Mottled(0.1f).Omitting(Vector3.UnitZ).BothEnds().Box(new(0.25f, -0.08f, 0f), new(0.42f, 0.16f, Width), Colors.Wood);
        MeshBuilder ropes = model.BothSides().At(0f, 0f, Width / 2f - 0.2f);
        Paint rope = Colors.Rope.Glowing(0.25f);
        // The ropes reach to 0.53 and 0.58, past the hinges at 0.5, so that they overlap those of
        // the neighbours and show no gap when the chain bends.
        ropes.Cylinder(new(-0.53f, -0.22f, 0f), new(0.53f, -0.22f, 0f), 0.09f, rope, i_Sides: 4)
            .Cylinder(new(-0.58f, 0.8f, 0f), new(0.58f, 0.8f, 0f), 0.055f, rope, i_Sides: 4)
            .Cylinder(new(0f, -0.2f, 0f), new(0f, 0.86f, 0f), 0.05f, Colors.Frame, i_Sides: 3);
        // The hinge joins this plank's far end, at 0.5, to the near end of the connected body, at
        // -0.5, which sets the pitch to one unit. ConnectedBody is left unset here. The collider's
        // top is level with the boards at y = 0, but it is 0.4 thick against their 0.16.
        return Node("Plank")
            .With(AudioTemplates.OnTrack("rope-creak"), out SoundSource creak)
            .With(AudioTemplates.OnTrack("rope-snap"), out SoundSource snap)
            .With(
                new Body { Mass = PlankMass, LinearDamping = PlankDamping, AngularDamping = PlankDamping },
                new BoxCollider { Size = new(1f, 0.4f), Offset = new(0f, -0.2f), Material = new Surface { Friction = 0.6f } },
                new HingeJoint { Anchor = new(0.5f, 0f), ConnectedAnchor = new(-0.5f, 0f) },
                new BridgeSectionSectionObject { m_BreakForce = PlankBreakForce, m_Creak = creak, m_Snap = snap },
                Model(model));
    }

    public SceneObject CrumblingPiece()
    {
        // Narrower below, so that a falling piece does not jam between its neighbours.
        Vector2[] outline = [new(-0.57f, 0f), new(0.57f, 0f), new(0.5f, -0.6f), new(0.2f, -1f), new(-0.3f, -0.9f), new(-0.52f, -0.5f)];
        // Runs from the top edge to just inside the bottom one, between outline points 3 and 4;
        // the two halves below rely on that position.
        Vector2[] crack = [new(0.05f, 0f), new(-0.14f, -0.3f), new(0.12f, -0.55f), new(-0.05f, -0.93f)];
        var whole = new MeshBuilder();
        Paint stone = Paint.Mix(Colors.Rock, Paint.White, 0.45f);
        // The first tube draws the crack 0.02 in front of the near face. The second zigzags across
        // the top in six points, from z = -2.3 to 2.3, and starts at x = 0.05, where the first one
        // begins.
        whole.Mottled(0.1f).Extrude(outline, Width, stone, i_Bevel: 0.06f)
            .Tube(AtDepth(crack, -Width / 2f - 0.02f), 0.07f, Signs.Danger, i_Sides: 3)
            .Tube([.. Enumerable.Range(0, 6).Select(i => new Vector3(i % 2 == 0 ? 0.05f : -0.25f, 0f, (i / 5f - 0.5f) * Width))],
                0.06f, Signs.Danger, i_Sides: 3);
        var cracked = new MeshBuilder();
        // The left half follows the crack downwards and the right half follows it upwards, so both
        // keep the outline's winding. Reordering either list would turn its faces or cross its
        // edges.
        cracked.Mottled(0.12f).At(-0.05f, -0.03f).Extrude([outline[0], .. crack, outline[4], outline[5]], Width, stone);
        cracked.Mottled(0.12f).At(0.05f, -0.07f).Extrude([.. outline[1..4], .. Enumerable.Reverse(crack)], Width, stone.Shaded(0.85f));

        SoundSource rumble = AudioTemplates.OnTrack("crumble");
        (rumble.PlaysOnActivate, rumble.Volume) = (true, 0.5f);
        // The rumble and the grit sit on the inactive node, so activating the cracked model starts
        // them with it. Body and collider are on the parent and keep the full outline whichever
        // model shows. The jiggle curve ends at the value it starts from, so it can repeat without
        // a jump.
        return Node("Crumbling Piece")
            .Holding(
                Node("Whole").As(out SceneObject master).With(Model(whole)),
                Node("Cracked").As(out SceneObject broken).Inactive().With(Model(cracked), rumble, grit()))
            .With(
                new Body { Kind = BodyKind.Kinematic, Mass = 0.6f },
                new PolygonCollider { Points = outline },
                new BridgeCrumbleSectionObject
                {
                    m_MasterMesh = master,
                    m_BrokenMesh = broken,
                    m_JiggleCurve = Curve.Through((0f, -1f), (1f, 1f), (2f, -1f)),
                    m_JiggleAmplitude = 6f,
                });
    }

    /// <summary>A causeway, walled all the way down as its collider is.</summary>
    public SceneObject Platform()
    {
        // The span is exactly one unit long from x = 0, so that its scale along x equals its
        // length.
        var span = new MeshBuilder();
        span.Box(new(0.5f, -0.25f, 0f), new(1f, 0.5f, Width + 1f), Colors.Deck)
            .Box(new(0.5f, -1f, 0f), new(1f, 1f, Width), Colors.Frame)
            .Box(new(0.5f, -CliffDepth / 2f - 1f, 0f), new(1f, CliffDepth, Width - 1.5f), Colors.Rock.Shaded(0.7f))
            .Repeated(8, -Vector3.UnitY * 3.5f).Box(new(0.5f, -4.5f, 0f), new(1f, 0.4f, Width - 0.6f), Colors.Frame);
        span.BothSides().Box(new(0.5f, -0.1f, Width / 2f + 0.5f), new(1f, 0.45f, 0.22f), Colors.Trim.Glowing(0.55f));
        var pier = new MeshBuilder();
        // The slab ends at y = -0.6, where the first block begins; the blocks are 3.5 high and
        // repeat every 3.5, so they stack without gaps.
        pier.Box(new(PierLength / 2f, -0.3f, 0f), new(PierLength, 0.6f, Width + 1.4f), Colors.Deck.Shaded(1.1f), i_Chamfer: 0.06f)
            .Mottled().Repeated(12, -Vector3.UnitY * 3.5f)
            .Box(new(PierLength / 2f, -2.35f, 0f), new(PierLength, 3.5f, Width), Colors.Rock, 0.1f);
        Mesh pierMesh = pier.Build();
        // The collider is handed over without points. Start and End share one mesh, and the scale
        // of -1 mirrors End so that it extends back from its origin towards the span.
        return Node("Platform")
            .With(new EdgeCollider(), out EdgeCollider collider)
            .Holding(
                Node("Start").With(new MeshDisplay(pierMesh)),
                Node("Middle").As(out SceneObject middle).With(Model(span)),
                Node("End").As(out SceneObject end).Scaled(-1f, 1f, 1f).With(new MeshDisplay(pierMesh)))
            .With(new PlatformBridgeSectionObject { m_Collider = collider, m_Middle = middle, m_End = end, m_Offset = PierLength });
    }

    /// <summary>
    /// A single burst of four pieces, not a stream, since the emitter does not loop.
    /// </summary>
    private ParticleEmitter grit() => new()
    {
        IsLooping = false,
        Bursts = [new Burst(4)],
        Shape = EmitterShape.Sphere(),
        StartColor = Colors.Rock.Shaded(1.25f).ToColor().WithAlpha(0.8f),
        StartLifetime = (0.4f, 0.8f),
        StartSpeed = (1f, 3f),
        StartSize = (0.4f, 0.9f),
        SizeOverLife = Curve.Line(0f, 1f, 1f, 0f),
        Gravity = 6f,
    };
}
