namespace Tolva.Engine;

/// <summary>On a chassis: holds the connected body as a wheel that turns freely or under the motor, and springs along one line.</summary>
public sealed class WheelJoint : MotorJoint
{
    public WheelJoint() => ConnectedAnchor = Vector2.Zero;

    /// <summary>The direction in which the wheel gives way, in degrees on the chassis: 90 is straight up.</summary>
    public float SuspensionAngle { get; set => Change(ref field, value); } = 90f;

    /// <summary>
    /// The spring's stiffness, as the hertz at which the wheel alone would swing on it. The steps cannot follow a swing of
    /// more than half their rate, so a stiffer spring is held at that.
    /// </summary>
    public float Frequency { get; set => Adjust(ref field, value); } = 2f;

    /// <summary>0 swings for ever; 1 just does not overshoot.</summary>
    public float DampingRatio { get; set => Adjust(ref field, value); } = 0.7f;

    /// <summary>The metres by which the suspension is stretched; negative while it is compressed.</summary>
    public float Translation => -SeparationAlong(SuspensionAngle);

    private protected override Sim.Joints.Joint Create(in JointEnds i_Ends) =>
        new Sim.Joints.WheelJoint(i_Ends.Own, i_Ends.Connected, i_Ends.ConnectedAnchor, i_Ends.WorldAxis(SuspensionAngle));

    private protected override void Configure(in JointEnds i_Ends)
    {
        var wheel = (Sim.Joints.WheelJoint)Handle!;
        (wheel.LocalAnchorA, wheel.LocalAnchorB) = (i_Ends.Anchor, i_Ends.ConnectedAnchor);
        (wheel.Frequency, wheel.DampingRatio) = (SimSpace.SpringFrequency(Frequency), DampingRatio);
        (wheel.MotorEnabled, wheel.MotorSpeed, wheel.MaxMotorTorque) = (IsMotorOn, SimSpace.ToRadians(Motor.Speed), Motor.MaxTorque);
    }
}
