using Tolva.Game.Audio;

namespace Tolva.Game.Vehicles;

/// <summary>The chain of poles on the roof. Pressed against the ground, it beeps and then blows the vehicle up.</summary>
public sealed class Antenna : TComponent, IPhysicsEventListener, ISetRefs
{
    public const float SectionLength = 0.15f;

    /// <summary>The warning that shows during the countdown.</summary>
    internal SceneObject m_Particle = null!;
    internal Parameters m_Parameters = new();

    private Body m_RootPhysics = null!;
    private AntennaSection[] m_Sections = [];

    // The joints of the topmost pole.
    private HingeJoint m_HingeJoint = null!;
    private SpringJoint m_Spring = null!;

    private bool m_IsTouchingGround;
    private float m_TouchTimer;

    /// <summary>The seconds left once the countdown has begun. Leaving the ground does not stop it.</summary>
    private float? m_BreakTimer;

    /// <summary>Where the lowest pole stands on the right body half.</summary>
    public Vector3 Position { get; set; }

    public void SetRefs()
    {
        m_HingeJoint = SceneObject.FindDeepChild<HingeJoint>(VehiclePartNames.AntennaTip)!;
        m_Spring = SceneObject.FindDeepChild<SpringJoint>(VehiclePartNames.AntennaTip)!;
        m_RootPhysics = SceneObject.Parent!.FindDeepChild<Body>(VehiclePartNames.RightHalf)!;
        m_Sections = SceneObject.GetAllBelow<AntennaSection>();
        m_Sections.ForEach3((section, index) =>
            section.HingeJoint.ConnectedBody = section.SpringJoint.ConnectedBody = index == 0 ? m_RootPhysics : m_Sections[index - 1].Body);
        OnValueChanged();
    }

    /// <summary>Stacks the poles from <see cref="Position"/> up.</summary>
    [EditorAction]
    public void OnValueChanged() => m_Sections.ForEach3((section, index) =>
    {
        section.Transform.LocalPosition = Position + Vector3.UnitY * (SectionLength * index);
        anchor(section.HingeJoint, m_Parameters.HingeAnchor, index == 0);
        anchor(section.SpringJoint, m_Parameters.SpringAnchor, index == 0);
    });

    public override void OnUpdate()
    {
        if (m_IsDead)
        {
            return;
        }

        if (m_BreakTimer is null && m_IsTouchingGround && m_HingeJoint.ReactionForce.Length() > m_Parameters.BreakForce)
        {
            m_BreakTimer = m_Parameters.BreakTime;
            SoundManager.Instance.PlaySFX(eSFXType.CarExplodeBeep);
            m_Particle.SetActive(true);
        }

        m_BreakTimer -= Clock.DeltaTime;
        if (m_BreakTimer < 0f)
        {
            explode();
        }

        m_IsTouchingGround = false;
    }

    public override void OnDestroyed(Vector3 i_Position, eReasonForDeath i_Reason) => stopCountdown();

    public override void OnReset(Vector2 i_Position, bool i_IsReplay) => attachTip(true);

    public void OnPhysicsEntered(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger)
    {
        evaluateBreak();
    }

    public void OnPhysicsStayed(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger) =>
        evaluateBreak();

    public void OnPhysicsExit(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger) =>
        m_TouchTimer = 0f;

    protected override void onActivate() => stopCountdown();

    private void anchor(Joint i_Joint, AnchorData i_Anchors, bool i_IsLowest)
    {
        i_Joint.Anchor = i_Anchors.Anchor;
        i_Joint.ConnectedAnchor = i_IsLowest ? new Vector2(Position.X, Position.Y + i_Anchors.Anchor.Y) : i_Anchors.ConnectedAnchor;
    }

    private void attachTip(bool i_IsAttached) => m_HingeJoint.IsEnabled = m_Spring.IsEnabled = i_IsAttached;

    private void evaluateBreak()
    {
        m_TouchTimer += Clock.DeltaTime;
        m_IsTouchingGround = m_TouchTimer >= m_Parameters.TouchTime;
    }

    private void stopCountdown()
    {
        m_BreakTimer = null;
        m_Particle.SetActive(false);
    }

    private void explode()
    {
        attachTip(false);
        SoundManager.Instance.PlaySFX(eSFXType.CarExplosion);
        m_Vehicle.Kill(m_RootPhysics.Transform.Position, eReasonForDeath.Explosion);
    }

    /// <summary>Where a joint holds its own pole, and where the pole below.</summary>
    public readonly record struct AnchorData(Vector2 Anchor, Vector2 ConnectedAnchor);

    public sealed class Parameters
    {
        /// <summary>The seconds of contact after which the antenna counts as touching.</summary>
        public float TouchTime = 0.2f;

        /// <summary>The load on the tip's hinge that starts the countdown.</summary>
        public float BreakForce = 0.1f;

        /// <summary>The seconds from the warning to the explosion.</summary>
        public float BreakTime = 0.5f;
        public AnchorData SpringAnchor;
        public AnchorData HingeAnchor;
    }
}
