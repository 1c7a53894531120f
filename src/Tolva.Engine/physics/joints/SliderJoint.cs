namespace Tolva.Engine;

/// <summary>Lets the own body slide along one line on the connected body, without turning against it.</summary>
public sealed class SliderJoint : MotorJoint
{
    /// <summary>The direction of the line, in degrees on the own object.</summary>
    public float Angle { get; set => Change(ref field, value); }

    /// <summary>Bounds <see cref="Translation"/>; null slides without end.</summary>
    public JointLimits? Limits { get; set => Adjust(ref field, value); }

    /// <summary>The metres by which the own anchor lies beyond the connected one, along the line.</summary>
    public float Translation => -SeparationAlong(Angle);

    private protected override Sim.Joints.Joint Create(in JointEnds i_Ends) =>
        new Sim.Joints.PrismaticJoint(i_Ends.Connected, i_Ends.Own, i_Ends.ConnectedAnchor, i_Ends.Anchor, i_Ends.WorldAxis(Angle))
        {
            ReferenceAngle = i_Ends.NearestRestRadians,
        };

    private protected override void Configure(in JointEnds i_Ends)
    {
        var slider = (Sim.Joints.PrismaticJoint)Handle!;
        (slider.LocalAnchorA, slider.LocalAnchorB) = (i_Ends.ConnectedAnchor, i_Ends.Anchor);
        (slider.MotorEnabled, slider.MotorSpeed, slider.MaxMotorForce) = (IsMotorOn, Motor.Speed, Motor.MaxTorque);
        slider.LimitEnabled = Limits.HasValue;
        if (Limits is { } limits)
        {
            slider.SetLimits(limits.Lower, limits.Upper);
        }
    }
}
