/*
 * Assembles one vehicle as a tree with a physics branch (two hinged body halves, their wheels and
 * runners, and the antenna), a visual branch (body mesh, tyres and exhaust outlets) and a node for
 * tyre smoke. An instance serves a single call of the static entry point and holds the model, its
 * build data and the tyre template for the private methods to read. The right half has to exist
 * before the left is joined to it, and the physics parts must be complete before they are gathered
 * for their layers.
 */
using Tolva.Game.Tools;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;
using static Tolva.Game.Vehicles.VehicleMotion;

namespace Tolva.Game.Templates;

/// <summary>Builds the tree that all vehicles share, around a model and to the measures in the vehicle's content file.</summary>
internal sealed class VehicleRig
{
    private const float HalfDepth = 0.5f;
    private const float WheelDepth = CarBuildData.ColliderData.m_ZWheel;
    private const float RunnerDepth = CarBuildData.ColliderData.m_ZRunner;
    private const float RunnerMass = 0.05f;
    private const float RunnerFrequency = 30f;

    /// <summary>Calms a spin soon after the pedal is let go, so that a landing can be aimed.</summary>
    private const float SpinDamping = 0.9f;

    /// <summary>Coins within this reach of the nose are drawn to the vehicle.</summary>
    private const float ShellRadius = 2.6f;

    /// <summary>
    /// One instance serves the halves and runners of all vehicles, so a change to it reaches them
    /// all. At 0.15 against the wheels' 1, bodywork slides where tyres grip.
    /// </summary>
    private static readonly Surface s_Bodywork = new() { Friction = 0.15f };

    private readonly TVehicleModel m_Model;
    private readonly CarBuildConfig m_Build;
    private readonly Template m_Tire;

    private VehicleRig(TVehicleModel i_Model, Template i_Tire)
    {
        m_Model = i_Model;
        m_Tire = i_Tire;
        // The build is looked up by the name of the model's class. If there is none, this throws
        // before any node is made.
        m_Build = i_Model.Build;
    }

    public static SceneObject Build(TVehicleModel i_Model, int i_Level, Template i_Tire) =>
        new VehicleRig(i_Model, i_Tire).vehicle(i_Level).RecordedAsVehicle();

    private static bool isFront(eWheelType i_Corner) => i_Corner is eWheelType.FrontLeft or eWheelType.FrontRight;

    /// <summary>The right side is the one towards the camera, at negative z.</summary>
    private static float sideOf(eWheelType i_Corner) => i_Corner is eWheelType.FrontRight or eWheelType.RearRight ? -1f : 1f;

    /// <summary>
    /// Flattens the parts and all their descendants into an array at the moment of the call. A
    /// child added to a part later would be missing from its layer list.
    /// </summary>
    private static LayerFixComponent.LayerObjectData all(SceneObject[] i_Parts, eLayer i_Layer) =>
        new(i_Layer, [.. i_Parts.SelectMany(part => part.SelfAndDescendants())]);

    private SceneObject vehicle(int i_Level)
    {
        SceneObject[] right = side(VehiclePartNames.RightHalf, eWheelType.FrontRight, eWheelType.RearRight);
        SceneObject[] left = side(VehiclePartNames.LeftHalf, eWheelType.FrontLeft, eWheelType.RearLeft);
        // The triggers join the right half before the layer lists below are gathered, so they are
        // listed with its parts. The left half gets none, which leaves one set per vehicle.
        right[0].Holding(triggers());
        // The joint and the collider link need the right half's components, so both sides are
        // built first. Limits of 0 to 0 leave the hinge no angle to turn through, which makes the
        // halves rotate as one.
        left[0].With(
            new HingeJoint { ConnectedBody = right[0].Require<Body>(), Limits = new JointLimits(0f, 0f) },
            new UpdateColliderPoints { m_Self = left[0].Require<PolygonCollider>(), m_Target = right[0].Require<PolygonCollider>() });
        SceneObject antenna = AntennaTemplate.Build(m_Build.Antenna.Position);

        // The player and bot lists name the same objects and differ only in the layer. Wheels and
        // runners are listed apart from their half because they are its siblings, not its
        // children.
        return Node(m_Model.Name)
            .With(new VehicleVisual(), new VehicleMotion { m_WheelData = [.. Enum.GetValues<eWheelType>().Select(wheelData)] })
            .Holding(
                Node(VehiclePartNames.Physics).Holding([.. right, .. left, antenna]).With(new LayerFixComponent
                {
                    m_Player = [all(right, eLayer.PlayerRight), all(left, eLayer.PlayerLeft), all([antenna], eLayer.AntennaPlayer)],
                    m_Bot = [all(right, eLayer.BotRight), all(left, eLayer.BotLeft), all([antenna], eLayer.AntennaBot)],
                }),
                visuals(i_Level),
                Node("Slip").With(new SlipComponent { m_SlipVFX = Template.Named("Effects/Tire Smoke") }));
    }

    /// <summary>A body half, followed by its wheels and runners.</summary>
    private SceneObject[] side(string i_Name, params eWheelType[] i_Corners)
    {
        // Tagged like the wheels, so that the body too collects coins and breaks crates.
        SceneObject half = Node(i_Name).At(0f, 0f, sideOf(i_Corners[0]) * HalfDepth).Tagged(eTags.TruckCollider).With(
            new Body { IsContinuous = true, AngularDamping = SpinDamping },
            new PolygonCollider { Points = m_Model.Hull, Material = s_Bodywork });
        // The callers rely on the half being first. The corners must share one side, as the first
        // alone decides the half's depth: -0.5 for the right, 0.5 for the left.
        return [half, .. i_Corners.Select(corner => wheel(half, corner)), .. i_Corners.Select(corner => runner(half, corner))];
    }

    private SceneObject wheel(SceneObject i_Half, eWheelType i_Corner)
    {
        CarBuildConfig.ColliderData axle = axleOf(i_Corner);
        var body = new Body { IsContinuous = true, Mass = 0.1f };
        // The joint sits on the half and points at the wheel's body, so that same body instance
        // must go onto the node returned below.
        i_Half.Add(new WheelJoint { ConnectedBody = body, Anchor = axle.WheelAnchor, ConnectedAnchor = axle.WheelConnectedAnchor });
        return Node(VehiclePartNames.Wheel(i_Corner)).At(axle.WheelPosition.AtDepth(sideOf(i_Corner) * WheelDepth))
            .With(body, new CircleCollider { Radius = axle.WheelRadius, Material = new Surface { Friction = 1f } });
    }

    private SceneObject runner(SceneObject i_Half, eWheelType i_Corner)
    {
        CarBuildConfig.ColliderData axle = axleOf(i_Corner);
        var body = new Body { IsContinuous = true, Mass = RunnerMass };
        // Attached like a wheel, but with its own stiff spring. A damping ratio of 1 is critical,
        // so the runner returns to its place without swinging past it.
        i_Half.Add(new WheelJoint
        {
            ConnectedBody = body,
            Anchor = axle.RunnerAnchor,
            ConnectedAnchor = axle.RunnerConnectedAnchor,
            Frequency = RunnerFrequency,
            DampingRatio = 1f,
        });
        return Node(VehiclePartNames.Runner(i_Corner)).At(axle.RunnerPosition.AtDepth(sideOf(i_Corner) * RunnerDepth))
            .Tagged(eTags.Runner)
            .With(body, new CircleCollider { Radius = axle.RunnerRadius, Material = s_Bodywork });
    }

    /// <summary>
    /// The box reaches from -1.4 to 1.4 in x and from -0.9 to 0.7 in y around the half. The shell
    /// is centred on the hull's largest x, so a nose at 1.5 would draw coins up to x = 4.1.
    /// </summary>
    private SceneObject triggers() => Node(VehiclePartNames.Trigger).Tagged(eTags.VehicleTrigger)
        .With(new BoxCollider { IsTrigger = true, Size = new Vector2(2.8f, 1.6f), Offset = new Vector2(0f, -0.1f) })
        .Holding(Node("Shell").At(m_Model.Hull.Max(corner => corner.X), 0f).Tagged(eTags.TruckShell)
            .With(new CircleCollider { IsTrigger = true, Radius = ShellRadius }));

    /// <summary>
    /// The node is captured by As before With runs, which lets the shadow name it as its caster.
    /// The position, scale and rotation from the build apply to the body mesh alone; tyres and
    /// outlets are its siblings' children and don't follow them.
    /// </summary>
    private SceneObject visuals(int i_Level) => Node(VehiclePartNames.Visuals).As(out SceneObject visuals)
        .With(new BlobShadow { Caster = visuals })
        .Holding(
            Node(VehiclePartNames.Body).At(m_Build.Visual.Position).Scaled(m_Build.Visual.Scale)
                .Turned(m_Build.Visual.Rotation.X, m_Build.Visual.Rotation.Y, m_Build.Visual.Rotation.Z)
                .With(new MeshDisplay(m_Model.Body(i_Level))),
            tires(VehiclePartNames.FrontTires, eWheelType.FrontLeft, eWheelType.FrontRight),
            tires(VehiclePartNames.RearTires, eWheelType.RearLeft, eWheelType.RearRight),
            Node(VehiclePartNames.Components).With(new ExhaustComponent())
                .Holding(m_Model.Outlets.Select(outlet => Node("Outlet").At(outlet))));

    /// <summary>
    /// Both corners must belong to the same axle, since the first one places the pair.
    /// </summary>
    private SceneObject tires(string i_Name, params eWheelType[] i_Corners) =>
        Node(i_Name).At(axleOf(i_Corners[0]).WheelPosition.AtDepth()).Holding(i_Corners.Select(corner =>
        {
            CarBuildConfig.VisualData look = m_Build.Visual;
            // Multiplied by the side below, a positive offset moves both tyres outwards: 0.1
            // becomes 0.1 on the left and -0.1 on the right.
            float offset = isFront(corner) ? look.FrontWheelOffset : look.RearWheelOffset;
            return Node(VehiclePartNames.Tire(corner)).At(0f, 0f, sideOf(corner) * WheelDepth).With(new MeshVisualizer
            {
                Template = m_Tire,
                Position = new Vector3(0f, 0f, sideOf(corner) * offset),
                Scale = isFront(corner) ? look.FrontWheelScale : look.RearWheelScale,
                m_SpawnOnStart = true,
            });
        }));

    private WheelData wheelData(eWheelType i_Corner) =>
        new() { Type = i_Corner, WheelAnchor = axleOf(i_Corner).WheelAnchor, RunnerAnchor = axleOf(i_Corner).RunnerAnchor };

    /// <summary>
    /// Left and right wheels share their axle's data. An axle absent from the build makes the model
    /// throw.
    /// </summary>
    private CarBuildConfig.ColliderData axleOf(eWheelType i_Corner) => isFront(i_Corner) ? m_Model.FrontAxle : m_Model.RearAxle;
}
