namespace Tolva.Game.Vehicles;

/// <summary>One pole of the antenna, hinged to the one below and sprung upright.</summary>
public sealed class AntennaSection : Component, ISetRefs
{
    private Body m_Body = null!;
    private HingeJoint m_HingeJoint = null!;
    private SpringJoint m_SpringJoint = null!;

    public Body Body => m_Body;

    public HingeJoint HingeJoint => m_HingeJoint;

    public SpringJoint SpringJoint => m_SpringJoint;

    public void SetRefs()
    {
        m_Body = SceneObject.Require<Body>();
        m_HingeJoint = SceneObject.Require<HingeJoint>();
        m_SpringJoint = SceneObject.Require<SpringJoint>();
    }
}
