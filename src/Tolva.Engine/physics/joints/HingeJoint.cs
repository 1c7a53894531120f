using static Tolva.Engine.SimSpace;

namespace Tolva.Engine;

/// <summary>
/// Pins two bodies together at a point. The limits and the motor tell how the own body turns against the connected one,
/// counter-clockwise unless the object is mirrored.
/// </summary>
public sealed class HingeJoint : MotorJoint
{
    /// <summary>Null turns freely; two equal limits lock the hinge.</summary>
    public JointLimits? Limits { get; set => Adjust(ref field, value); }

    private protected override Sim.Joints.Joint Create(in JointEnds i_Ends) =>
        new Sim.Joints.RevoluteJoint(i_Ends.Connected, i_Ends.Own, i_Ends.ConnectedAnchor, i_Ends.Anchor)
        {
            ReferenceAngle = i_Ends.NearestRestRadians,
        };

    private protected override void Configure(in JointEnds i_Ends)
    {
        var hinge = (Sim.Joints.RevoluteJoint)Handle!;
        float sense = i_Ends.IsMirrored ? -1f : 1f;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (i_Ends.ConnectedAnchor, i_Ends.Anchor);
        (hinge.MotorEnabled, hinge.MotorSpeed, hinge.MaxMotorTorque) = (IsMotorOn, ToRadians(Motor.Speed * sense), Motor.MaxTorque);
        hinge.LimitEnabled = Limits.HasValue;
        if (Limits is { } limits)
        {
            (float first, float second) = (ToRadians(limits.Lower * sense), ToRadians(limits.Upper * sense));
            hinge.SetLimits(MathF.Min(first, second), MathF.Max(first, second));
        }
    }
}
