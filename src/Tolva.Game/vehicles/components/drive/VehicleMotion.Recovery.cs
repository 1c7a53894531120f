namespace Tolva.Game.Vehicles;

// Puts back wheels and runners that a hard hit has pushed through the ground, and the whole vehicle after a reset.
public sealed partial class VehicleMotion
{
    /// <summary>Smaller wheels get the tolerances of one this size.</summary>
    private const float SmallestRadius = 0.55f;

    /// <summary>A contact lies above the wheel when the cosine between the way to it and the vehicle's up is larger.</summary>
    private const float AboveTheWheel = 0.6f;
    private const float LongestTravel = 0.8f;
    private const float RayHeight = 2f;
    private const float RayLength = 3f;
    private const float SurfaceClearance = 0.15f;

    /// <summary>The height on the chassis to which a part returns when there is no ground to put it on.</summary>
    private const float ShelterHeight = 0.5f;

    public override void OnReset(Vector2 i_Position, bool i_IsReplay)
    {
        foreach (Body half in halves)
        {
            half.Kind = BodyKind.Kinematic;
            half.Angle = 0f;
            putAtRest(half, i_Position);
        }

        placeVisual();
        foreach (WheelData wheel in m_WheelData)
        {
            // Behind the start line the ground is known to be level, at height 0.
            Vector2 hub = onChassis(wheel.WheelAnchor);
            putAtRest(wheel.Collider, i_Position.X < 0f ? hub with { Y = wheel.Radius } : hub);
            putAtRest(wheel.Runner, onChassis(wheel.RunnerAnchor));
            wheel.VisualTransform.LocalPosition = wheel.StartPos;
            wheel.WheelJoint.IsEnabled = wheel.RunnerJoint.IsEnabled = true;
            wheel.GroundDetector.IsGrounded = false;
        }

        m_GroundDetectors.ForEach(static sensor => sensor.IsGrounded = false);
        m_CourseDistance = 0f;
    }

    private static void putAtRest(Body i_Body, Vector2 i_Position)
    {
        i_Body.Position = i_Position;
        i_Body.Velocity = Vector2.Zero;
        i_Body.AngularVelocity = 0f;
    }

    private Vector2 onChassis(Vector2 i_Point) => RightPhysics.Position + i_Point.Rotated(RightPhysics.Angle);

    private void recoverWheelsAndRunners()
    {
        foreach (WheelData wheel in m_WheelData)
        {
            if (wheel.GroundDetector.IsGrounded)
            {
                recoverWheel(wheel);
            }

            float slack = MathF.Max(wheel.RunnerRadius, SmallestRadius) / 2f;
            if (wheel.RunnerDetector.IsGrounded && (wheel.RunnerJoint.Translation < -slack || wheel.RunnerJoint.Translation > 2f * slack))
            {
                wheel.Runner.Position = onChassis(wheel.RunnerAnchor with { Y = ShelterHeight });
            }
        }
    }

    private void recoverWheel(WheelData i_Wheel)
    {
        Vector2 up = Vector2.UnitY.Rotated(RightPhysics.Angle);
        float contactHeight = Vector2.Dot((i_Wheel.GroundDetector.Contact.XY() - i_Wheel.Collider.Position).Normalized(), up);
        float travel = i_Wheel.WheelJoint.Translation;
        bool isCompressed = travel < -0.1f * MathF.Max(i_Wheel.Radius, SmallestRadius);
        bool isOutOfPlace = isCompressed
            ? contactHeight > AboveTheWheel
            : contactHeight < AboveTheWheel && travel > MathF.Max(3f * i_Wheel.Radius, LongestTravel);
        if (!isOutOfPlace)
        {
            return;
        }

        Vector2 rayStart = onChassis(i_Wheel.WheelAnchor) + up * RayHeight;
        putAtRest(i_Wheel.Collider, Physics.CastRay(rayStart, -up, RayLength, eLayer.Default.ToMask(), out RayHit hit)
            ? hit.Point + hit.Normal * (isCompressed ? SurfaceClearance : -SurfaceClearance)
            : onChassis(i_Wheel.WheelAnchor with { Y = ShelterHeight }));
    }
}
