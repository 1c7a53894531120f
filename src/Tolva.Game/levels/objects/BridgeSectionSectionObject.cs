namespace Tolva.Game.Levels;

/// <summary>One plank of a rope bridge, a metre long around its origin. Its hinge holds the next plank until it is overloaded.</summary>
public sealed class BridgeSectionSectionObject : TSectionObject, ISetRefs, IActivation, IFixedUpdate, ICollisionHooks
{
    /// <summary>One plank in so many metres creaks under a wheel: all of them would make a buzz.</summary>
    private const int CreakSpacing = 6;

    /// <summary>The most force that the hinge bears.</summary>
    internal float m_BreakForce = 2f;
    internal SoundSource? m_Creak;
    internal SoundSource? m_Snap;

    private HingeJoint m_HingeJoint = null!;
    private Body m_Body = null!;
    private Collider m_Collider = null!;
    private MeshDisplay? m_MeshRenderer;
    private bool m_IsBroken;

    public HingeJoint HingeJoint => m_HingeJoint;

    public Body Body => m_Body;

    public Collider Collider => m_Collider;

    public Transform MyTransform => Transform;

    public bool IsBroken => m_IsBroken;

    public void SetRefs()
    {
        m_HingeJoint = SceneObject.Require<HingeJoint>();
        m_Body = SceneObject.Require<Body>();
        m_Collider = SceneObject.Require<Collider>();
        m_MeshRenderer = SceneObject.GetBelow<MeshDisplay>();
    }

    public void OnActivate() => m_IsBroken = false;

    public void OnDeactivate() { }

    public void OnFixedUpdate()
    {
        if (m_HingeJoint.IsEnabled && m_HingeJoint.ReactionForce.LengthSquared() > m_BreakForce * m_BreakForce)
        {
            m_HingeJoint.IsEnabled = false;
            m_IsBroken = true;
            m_Snap?.Play();
        }
    }

    public void OnPhysicsEntered(Collision i_Collision)
    {
        if ((int)Body.Position.X % CreakSpacing == 0 && i_Collision.OtherCollider.HasTag(eTags.TruckCollider))
        {
            m_Creak?.KeepPlaying(true);
        }
    }

    /// <summary>Turns the plank into the unseen, fixed end of its bridge.</summary>
    public void BecomeAnchor()
    {
        m_Body.Kind = BodyKind.Kinematic;
        m_Collider.IsEnabled = false;
        m_MeshRenderer?.IsEnabled = false;
    }
}
