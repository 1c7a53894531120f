using Tolva.Game.Races;

namespace Tolva.Game.Vehicles;

/// <summary>
/// Makes a vehicle drive. The chassis is two body halves side by side, each with its wheels and with runners that sense
/// when the underside scrapes. The pedals turn the wheels on the ground and the whole vehicle in the air.
/// </summary>
public sealed partial class VehicleMotion : TComponent
{
    /// <summary>Motors aim far above the top speed, so that the torque curve alone decides where they stop pulling.</summary>
    private const float MotorOverdrive = 10f;

    /// <summary>The share of the air control that is left to a vehicle lying on its body.</summary>
    private const float GroundedAirControl = 0.4f;

    private readonly List<GroundDetector> m_GroundDetectors = [];
    private float m_CourseDistance;

    /// <summary>What the pedals ask of a wheel one metre across. Its torque builds up while one of them is held.</summary>
    private Motor m_Motor;

    public bool AreWheelsGrounded { get; private set; }

    public bool IsBodyGrounded { get; private set; }

    /// <summary>Half the mean speed at which the tyres slide.</summary>
    public float AverageSlip { get; private set; }

    public bool IsFrontWheelGrounded => isGrounded(eWheelType.FrontLeft) || isGrounded(eWheelType.FrontRight);

    public bool IsRearWheelGrounded => isGrounded(eWheelType.RearLeft) || isGrounded(eWheelType.RearRight);

    public int DistanceCovered => (int)MathF.Round(m_CourseDistance);

    private VehicleConfig config => m_Vehicle.Config;

    private bool m_Reversing => m_Vehicle.BackwardInput && !m_Vehicle.ForwardInput;

    private float m_ReverseSpeed => config.Speed * m_Editor.ReverseSpeedScaler;

    public float GetPosition() => RightPhysics.Position.X;

    public float GetHeight() => RightPhysics.Position.Y;

    public override void OnFixedUpdate()
    {
        if (m_IsDead || !m_Vehicle.IsFueled)
        {
            driveWheels(default);
            return;
        }

        if (RaceManager.Instance.State == eRaceState.Racing && !m_Vehicle.IsReplay)
        {
            RightPhysics.Kind = LeftPhysics.Kind = BodyKind.Dynamic;
        }

        readBodySensors();
        readWheelSensors();
        recoverWheelsAndRunners();
        applyPedals();
        if (!AreWheelsGrounded)
        {
            controlInAir();
        }
    }

    public override void OnLateUpdate()
    {
        placeVisual();
        foreach (WheelData wheel in m_WheelData)
        {
            wheel.VisualTransform.Place(wheel.Collider.Transform.Position, wheel.Collider.Transform.Rotation);
        }

        if (!m_IsDead)
        {
            m_CourseDistance = MathF.Max(m_CourseDistance, GetPosition());
        }
    }

    private bool isGrounded(eWheelType i_Type) => getWheelData(i_Type)?.GroundDetector.IsGrounded ?? false;

    private void readBodySensors()
    {
        IsBodyGrounded = false;
        float impact = 0f;
        foreach (GroundDetector sensor in m_GroundDetectors)
        {
            IsBodyGrounded |= sensor.IsGrounded;
            impact = MathF.Max(impact, sensor.RelativeVelocity.LengthSquared());
        }

        if (impact > 0f)
        {
            m_Vehicle.Impact(impact);
        }
    }

    private void readWheelSensors()
    {
        AreWheelsGrounded = false;
        float slip = 0f;
        foreach (WheelData wheel in m_WheelData)
        {
            AreWheelsGrounded |= wheel.GroundDetector.IsGrounded;
            slip += wheel.GroundDetector.Slip.Length();
        }

        AverageSlip = slip / (2 * m_WheelData.Length);
    }

    private void applyPedals()
    {
        // A wheel that rolls towards +x turns clockwise.
        float speed = m_Reversing ? m_ReverseSpeed : m_Vehicle.ForwardInput ? -config.Speed : 0f;
        float torque = Maths.Approach(m_Motor.MaxTorque, config.MaxTorque, config.MaxTorque * Clock.FixedDeltaTime / config.ThrottleTime);
        m_Motor = speed == 0f ? default : new Motor(speed, torque);
        driveWheels(m_Motor);
    }

    /// <summary>Scales the command to each wheel, so that any size of wheel gives the same drive.</summary>
    private void driveWheels(Motor i_Command)
    {
        foreach (WheelData wheel in m_WheelData)
        {
            wheel.WheelJoint.IsMotorOn = i_Command.Speed != 0f;
            if (i_Command.Speed != 0f)
            {
                float diameter = 2f * wheel.Radius;
                float topSpeed = i_Command.Speed / diameter;
                float share = wheel.Collider.AngularVelocity / topSpeed;
                float pull = share > 1f ? 0f : config.TorqueCurve.Evaluate(Maths.Clamp01(share));
                wheel.WheelJoint.Motor = new Motor(topSpeed * MotorOverdrive, i_Command.MaxTorque * diameter * pull);
            }
        }
    }

    private void controlInAir()
    {
        (bool raisesNose, bool lowersNose) = StorageManager.Instance.InvertedControls
            ? (m_Vehicle.BackwardInput, m_Vehicle.ForwardInput)
            : (m_Vehicle.ForwardInput, m_Vehicle.BackwardInput);
        float spin = RightPhysics.AngularVelocity;
        int direction = (raisesNose && spin < config.MidAirMaxRotate ? 1 : 0) - (lowersNose && spin > -config.MidAirMaxRotate ? 1 : 0);
        float torque = direction * (IsBodyGrounded ? GroundedAirControl : 1f) * config.MidAirTorque * RightPhysics.Mass / 2f;
        RightPhysics.AddTorque(torque);
        LeftPhysics.AddTorque(torque);
    }

    /// <summary>Between the halves, with its depth along the line from one to the other.</summary>
    private void placeVisual()
    {
        Transform right = RightPhysics.Transform;
        Vector3 left = LeftPhysics.Transform.Position;
        Visual.Position = (right.Position + left) / 2f;
        Visual.LookAt(left, right.Up);
    }
}
