using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>
/// An arm that lies level with the road, hinged at the section's end. Standing on the amber plate before it winds it up, and
/// the blue plate on it lets it fly.
/// </summary>
internal sealed class Catapult(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const float Pivot = CatapultSection.Width;
    private const float ArmLength = 17.5f;
    private const float Tip = Pivot - ArmLength;

    /// <summary>From the tip: a vehicle whose front wheels have got this far is on the arm with its rear ones too.</summary>
    private const float LaunchPlate = 4.8f;
    private const float Width = 5f;
    private const float Thickness = 0.6f;
    private const float TrenchDepth = 1.2f;

    /// <summary>Far heavier than a vehicle, so that all are thrown alike.</summary>
    private const float ArmMass = 30f;
    private const float Swing = 32f;

    /// <summary>A plate stands this high, and is light enough for a wheel to press it flat without a jolt.</summary>
    private const float PlateHeight = 0.2f;

    public SceneObject Build()
    {
        // The ground is on the body that the moving parts are jointed to, so they sink into it without touching.
        SceneObject catapult = Node("Catapult").With(new Body { Kind = BodyKind.Kinematic }, out Body foundation);
        var gauge = new Vector3(5.2f, 4.1f, Verge);
        var needle = new MeshBuilder().Extrude([new(-1.25f, 0f), new(0.3f, 0.16f), new(0.3f, -0.16f)], 0.06f, Paint.White.Glowing());
        return catapult.With(Model(fittings(gauge))).Holding(
            Ground(Vector2.Zero, new(Tip, 0f), new(Tip, -TrenchDepth), new(Pivot, -TrenchDepth), new(Pivot, 0f)),
            Node("Needle").At(gauge - Vector3.UnitZ * 0.25f).As(out SceneObject pointer).With(Model(needle)),
            plate("Charge Plate", foundation, 6.4f, Signs.Caution).At(Tip / 2f, 0f).As(out SceneObject charge)
                .With(AudioTemplates.OnTrack("catapult-charge", i_Loops: true), out SoundSource ratchet),
            arm(foundation).As(out SceneObject lever).Holding(
                plate("Launch Plate", lever.Require<Body>(), 2.4f, Signs.Power).At(LaunchPlate - ArmLength, 0f).As(out SceneObject launch)
                    .With(AudioTemplates.OnTrack("catapult-launch"), out SoundSource twang)))
            .With(new CatapultSectionObject
            {
                m_Needle = pointer.Transform,
                m_ButtonChargePlayer = charge.Transform,
                m_buttonLaunchPlayer = launch.Transform,
                m_ChargeSound = ratchet,
                m_LaunchSound = twang,
                m_ChargeRate = 0.8f,
                m_LaunchForceMin = 1.8f,
                m_LaunchForceMax = 5f,
            });
    }

    private static SceneObject plate(string i_Name, Body i_Bed, float i_Length, Paint i_Paint)
    {
        float half = i_Length / 2f;
        Vector2[] outline = [new(-half, 0f), new(0.7f - half, PlateHeight), new(half - 0.7f, PlateHeight), new(half, 0f)];
        var model = new MeshBuilder();
        model.At(0f, Proud).Extrude(outline, Width - 0.6f, i_Paint.Shaded(0.7f), i_Rim: i_Paint);
        return Node(i_Name).OnLayer(eLayer.PlayerOnly).With(
            new Body { Mass = 0.03f, GravityScale = 0f },
            new PolygonCollider { Points = outline },
            new SliderJoint
            {
                ConnectedBody = i_Bed,
                Angle = 90f,
                Limits = new JointLimits(-PlateHeight - 0.02f, 0f),
                Motor = new Motor(0.6f, 1f),
                IsMotorOn = true,
            },
            Model(model));
    }

    private SceneObject arm(Body i_Foundation)
    {
        const float Length = ArmLength - 0.05f;
        var model = new MeshBuilder();
        model.Mottled(0.1f).At(-0.5f, -0.15f).Repeated(17, -Vector3.UnitX * 1.025f).Box(Vector3.Zero, new(0.97f, 0.3f, Width), Colors.Wood);
        model.BothSides().Box(new(-Length / 2f, -0.28f, Width / 2f), new(Length, Thickness + 0.1f, 0.3f), Colors.Frame)
            .At(-Length + 1f, -0.28f, Width / 2f + 0.16f).Repeated(8, Vector3.UnitX * 2f)
            .Box(Vector3.Zero, new(0.9f, 0.24f, 0.04f), Signs.Power);
        Axle(model, new(-0.3f, -0.55f), 0.55f, Width + 1f);
        return Node("CatapultPlayer").At(Pivot, 0f).OnLayer(eLayer.PlayerOnly).With(
            new Body { Mass = ArmMass, GravityScale = 0f },
            new BoxCollider { Size = new(Length, Thickness), Offset = new(-Length / 2f, -Thickness / 2f) },
            new HingeJoint { ConnectedBody = i_Foundation, Limits = new JointLimits(-Swing, 0f) },
            new SpringJoint
            {
                ConnectedBody = i_Foundation,
                Anchor = new(-ArmLength, 0f),
                Distance = 0f,
                Frequency = 2f,
                DampingRatio = 0.25f,
            },
            Model(model));
    }

    /// <summary>The gauge, whose scale runs from the plate's amber to the launch's blue, and the signs.</summary>
    private MeshBuilder fittings(Vector3 i_Gauge)
    {
        const int Marks = 9;
        const float MarkAngle = 270f / Marks;
        var model = new MeshBuilder().Post(i_Gauge, i_Gauge.Y + 0.3f).Signpost(new(2f, -0.3f, Verge), -90f, Signs.Caution, 2);
        model.Signpost(new(Tip + LaunchPlate, -0.8f, Verge), 65f, Signs.Power);
        MeshBuilder dial = model.At(i_Gauge);
        dial.Cylinder(-Vector3.UnitZ * 0.1f, Vector3.UnitZ * 0.1f, 1.6f, Signs.Dark, i_Sides: 18)
            .Arc(Vector3.Zero, 1.55f, 1.78f, 0.36f, Colors.Metal, 18);
        for (int i = 0; i < Marks; i++)
        {
            float to = 225f - i * MarkAngle;
            Paint paint = i < Marks / 3 ? Signs.Caution : i < 2 * Marks / 3 ? Signs.Go : Signs.Power;
            dial.Arc(-Vector3.UnitZ * 0.12f, 1.2f - 0.04f * i, 1.45f, 0.04f, paint, i_Segments: 2, i_From: to - MarkAngle + 4f, i_To: to);
        }

        return model;
    }
}
