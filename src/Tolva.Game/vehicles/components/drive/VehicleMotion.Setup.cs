namespace Tolva.Game.Vehicles;

// The parts of the chassis, and how a vehicle's config is applied to them.
public sealed partial class VehicleMotion : ISetRefs
{
    internal WheelData[] m_WheelData = [];

    /// <summary>A template's own factor on the config's grip.</summary>
    internal float m_FrictionScale = 1f;

    public enum eWheelType
    {
        FrontLeft,
        FrontRight,
        RearLeft,
        RearRight,
    }

    /// <summary>The half nearer to the camera. Its position counts as the vehicle's.</summary>
    public Body RightPhysics { get; private set; } = null!;

    public Body LeftPhysics { get; private set; } = null!;

    /// <summary>The model, which follows the halves smoothly from frame to frame.</summary>
    public Transform Visual { get; private set; } = null!;

    public IReadOnlyList<WheelData> WheelsData => m_WheelData;

    private Body[] halves => [RightPhysics, LeftPhysics];

    public void SetRefs()
    {
        RightPhysics = SceneObject.FindDeepChild<Body>(VehiclePartNames.RightHalf)!;
        LeftPhysics = SceneObject.FindDeepChild<Body>(VehiclePartNames.LeftHalf)!;
        Visual = SceneObject.FindDeepChild<SceneObject>(VehiclePartNames.Visuals)!.Transform;
        m_WheelData.ForEach2(wheel => wheel.SetRefs(SceneObject));
    }

    public WheelData? getWheelData(eWheelType i_Type)
    {
        foreach (WheelData wheel in m_WheelData)
        {
            if (wheel.Type == i_Type)
            {
                return wheel;
            }
        }

        return null;
    }

    public void SaveAnchorData(eWheelType i_Type, Vector2 i_WheelAnchor, Vector2 i_RunnerAnchor)
    {
        if (getWheelData(i_Type) is { } wheel)
        {
            (wheel.WheelAnchor, wheel.RunnerAnchor) = (i_WheelAnchor, i_RunnerAnchor);
        }
        else
        {
            Log.Error($"{i_Type} not found");
        }
    }

    /// <summary>Applies the vehicle's config again, after it was changed on a running vehicle.</summary>
    public void DebugConfig()
    {
        foreach (Body half in halves)
        {
            half.CenterOfMass = config.CenterOfMassOffset;
            half.Mass = config.BodyMass;
        }

        foreach (WheelData wheel in m_WheelData)
        {
            CircleCollider tire = wheel.Collider.SceneObject.Require<CircleCollider>();
            float friction = config.WheelFriction * m_FrictionScale;
            tire.Material = new Surface { Friction = friction, Bounciness = tire.Material?.Bounciness ?? 0f };
            wheel.Radius = tire.Radius;
            wheel.Collider.Mass = config.WheelMass;
            wheel.WheelJoint.Frequency = config.SuspensionStiffness;
            wheel.WheelJoint.DampingRatio = config.SuspensionDamping;
        }
    }

    protected override void onStartUp()
    {
        foreach (Body half in halves)
        {
            m_GroundDetectors.Add(half.SceneObject.GetOrAddComponent<GroundDetector>());
        }

        foreach (WheelData wheel in m_WheelData)
        {
            wheel.Setup();
            m_GroundDetectors.Add(wheel.RunnerDetector);
        }

        DebugConfig();
    }
}
