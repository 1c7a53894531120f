using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The whip antenna on every vehicle's roof, with a ball at its tip.</summary>
internal static class AntennaTemplate
{
    private const int PoleCount = 4;
    private const float BallRadius = 0.13f;

    /// <summary>Of the tip. Each pole below weighs that much more, which keeps the chain stiff.</summary>
    private const float PoleMass = 0.003f;

    /// <summary>The degrees by which a pole can lean against the one below.</summary>
    private const float Bend = 35f;

    /// <summary>The spring pulls each pole sideways from this far above its middle. One of no length would tremble.</summary>
    private const float Lever = 0.5f;

    private static readonly Surface s_Slippery = new() { Friction = 0f };
    private static readonly Vector3 s_HalfPole = new(0f, Antenna.SectionLength / 2f, 0f);
    private static readonly Mesh s_Pole = new MeshBuilder().Cylinder(-s_HalfPole, s_HalfPole * 1.2f, 0.025f, 0x2A2D3E, 4).Build("Pole");
    private static readonly Mesh s_Ball = new MeshBuilder().Sphere(default, BallRadius, ((Paint)0xFFD21F).Glowing(0.6f), 8).Build("Ball");

    public static SceneObject Build(Vector3 i_Position)
    {
        SceneObject[] poles = [.. Enumerable.Range(1, PoleCount).Select(pole)];
        poles[^1].With(new CollisionEventBroadcaster { m_UseTags = true, m_Tags = [eTags.LevelAsset, eTags.Untagged] }).Holding(
            Node("Ball").At(s_HalfPole).With(new MeshDisplay(s_Ball)),
            VehicleEffects.Warning().At(s_HalfPole).Inactive().As(out SceneObject warning));
        CircleCollider tip = poles[^1].Require<CircleCollider>();
        (tip.Radius, tip.Offset) = (BallRadius, s_HalfPole.XY());
        poles[^1].Require<Body>().IsContinuous = true;

        return Node(VehiclePartNames.Antenna).Holding(poles).With(new Antenna
        {
            Position = i_Position,
            m_Particle = warning,
            m_Parameters =
            {
                TouchTime = 0.05f,
                BreakForce = 0.01f,
                BreakTime = 0.35f,
                HingeAnchor = new(-s_HalfPole.XY(), s_HalfPole.XY()),
                SpringAnchor = new(new Vector2(Lever, Lever), new Vector2(0f, Lever + Antenna.SectionLength)),
            },
        });
    }

    private static SceneObject pole(int i_Number) => Node($"Pole{i_Number}").With(
        new Body { Mass = PoleMass * (PoleCount + 1 - i_Number), AngularDamping = 2f },
        new CircleCollider { Radius = 0.12f, Material = s_Slippery },
        new HingeJoint { Limits = new JointLimits(-Bend, Bend) },
        new SpringJoint { Frequency = 34f, DampingRatio = 0.6f },
        new AntennaSection(),
        new MeshDisplay(s_Pole));
}
