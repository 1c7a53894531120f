namespace Tolva.Game.Vehicles;

/// <summary>One pole of the antenna, hinged to the one below and sprung upright.</summary>
public sealed class AntennaSection : Component, ISetRefs
{
    public Body Body { get; private set; } = null!;

    public HingeJoint HingeJoint { get; private set; } = null!;

    public SpringJoint SpringJoint { get; private set; } = null!;

    public void SetRefs()
    {
        Body = SceneObject.Require<Body>();
        HingeJoint = SceneObject.Require<HingeJoint>();
        SpringJoint = SceneObject.Require<SpringJoint>();
    }

    public void SetAttached(bool i_IsAttached) => HingeJoint.IsEnabled = SpringJoint.IsEnabled = i_IsAttached;
}
