namespace Tolva.Engine;

/// <summary>Pulls or pushes its two anchors towards a distance from each other.</summary>
public sealed class SpringJoint : Joint
{
    public SpringJoint() => ConnectedAnchor = Vector2.Zero;

    /// <summary>The length at rest, in metres. Left null, it becomes the distance of the anchors when the joint first holds.</summary>
    public float? Distance { get; set => Adjust(ref field, value); }

    /// <summary>The stiffness in hertz; 0 makes a rigid rod. As on a wheel, it is held below half the rate of the steps.</summary>
    public float Frequency { get; set => Adjust(ref field, value); } = 1f;

    /// <inheritdoc cref="WheelJoint.DampingRatio"/>
    public float DampingRatio { get; set => Adjust(ref field, value); }

    private protected override Sim.Joints.Joint Create(in JointEnds i_Ends) =>
        new Sim.Joints.DistanceJoint(i_Ends.Connected, i_Ends.Own, i_Ends.ConnectedAnchor, i_Ends.Anchor);

    private protected override void Configure(in JointEnds i_Ends)
    {
        var spring = (Sim.Joints.DistanceJoint)Handle!;
        Distance ??= i_Ends.Separation.Length();
        (spring.LocalAnchorA, spring.LocalAnchorB) = (i_Ends.ConnectedAnchor, i_Ends.Anchor);
        (spring.Length, spring.Frequency, spring.DampingRatio) = (Distance.Value, SimSpace.SpringFrequency(Frequency), DampingRatio);
    }
}
