namespace Tolva.Game.Levels;

/// <summary>One plank of a rope bridge, a metre long around its origin. Its hinge holds the next plank until it is overloaded.</summary>
public sealed class BridgeSectionSectionObject : TSectionObject, ISetRefs, IActivation, IFixedUpdate, ICollisionHooks
{
    /// <summary>One plank in so many metres creaks under a wheel: all of them would make a buzz.</summary>
    private const int CreakSpacing = 6;

    /// <summary>The most force that the hinge bears.</summary>
    internal float m_BreakForce = 2f;
    internal AudioSource? m_Creak;
    internal AudioSource? m_Snap;

    private bool m_IsBroken;

    public HingeJoint HingeJoint { get; private set; } = null!;

    public Body Body { get; private set; } = null!;

    public Collider Collider { get; private set; } = null!;

    public MeshDisplay? MeshRenderer { get; private set; }

    public bool IsBroken => m_IsBroken;

    public void SetRefs()
    {
        (HingeJoint, Body, Collider) = (SceneObject.Require<HingeJoint>(), SceneObject.Require<Body>(), SceneObject.Require<Collider>());
        MeshRenderer = SceneObject.GetBelow<MeshDisplay>();
    }

    public void OnActivate() => m_IsBroken = false;

    public void OnDeactivate()
    {
    }

    public void OnFixedUpdate()
    {
        if (HingeJoint.IsEnabled && HingeJoint.ReactionForce.LengthSquared() > m_BreakForce * m_BreakForce)
        {
            HingeJoint.IsEnabled = false;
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
        Body.Kind = BodyKind.Kinematic;
        Collider.IsEnabled = false;
        MeshRenderer?.IsEnabled = false;
    }
}
