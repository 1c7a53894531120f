namespace Tolva.Engine;

/// <summary>A joint that can drive the motion it allows.</summary>
public abstract class MotorJoint : Joint
{
    private protected MotorJoint() { }

    public Motor Motor { get; set => Adjust(ref field, value); }

    public bool IsMotorOn { get; set => Adjust(ref field, value); }
}
