namespace Tolva.Game.Levels;

/// <summary>One piece of a crumbling bridge: once a wheel has touched it, it cracks, shakes for a moment, and falls.</summary>
public sealed class BridgeCrumbleSectionObject : TSectionObject, ISetRefs, IStartUp, IActivation, IUpdate, ICollisionHooks
{
    internal SceneObject m_MasterMesh = null!;
    internal SceneObject m_BrokenMesh = null!;

    /// <summary>The shaking of the cracked piece: a curve that repeats, its rounds a second, and the degrees at its value 1.</summary>
    internal Curve m_JiggleCurve = Curve.Through((0f, 0f), (1f, 0f));
    internal float m_JiggleFrequency = 20f;
    internal float m_JiggleAmplitude = 8f;

    internal List<TruckModifier> m_TruckModifiers = [];

    /// <summary>A falling piece is switched off after so many seconds or metres, whichever comes first.</summary>
    internal float m_CrumbledTimer = 3f;
    internal float m_DisableThreshold = 20f;

    private Body? m_rigidbody;
    private Collider? m_collider;
    private float m_CrumbleDelay = 2f;
    private string? m_TruckType;
    private float m_StartY;

    // The stages that follow being intact: shaking, falling, and gone.
    private bool m_Primed;
    private bool m_Crumbled;
    private bool m_Disabled;

    /// <summary>The seconds left of shaking, and of falling.</summary>
    private float m_Time;
    private float m_CrumbledTime;

    public Transform MyTransform => Transform;

    private float m_CrumbleDelayScale =>
        m_TruckModifiers.FindLast(modifier => modifier.m_VehicleName == m_TruckType)?.m_crumbleDelayScale ?? 1f;

    public void SetRefs() => (m_rigidbody, m_collider) = (SceneObject.Get<Body>(), SceneObject.Get<Collider>());

    public void OnStartUp()
    {
        if (m_rigidbody is null)
        {
            Log.Message("A piece of a crumbling bridge is disabled because it has no body.", this);
            IsEnabled = false;
        }
    }

    public void OnActivate() => ResetCrumbleBridge();

    public void OnDeactivate() { }

    public void OnUpdate()
    {
        if (m_Primed)
        {
            shake();
        }
        else if (m_Crumbled && !m_Disabled)
        {
            fall();
        }
    }

    public void OnPhysicsEntered(Collision i_Collision)
    {
        if (!m_Primed && !m_Crumbled && i_Collision.OtherCollider.HasTag(eTags.TruckCollider))
        {
            (m_Primed, m_Time) = (true, m_CrumbleDelay * m_CrumbleDelayScale);
        }
    }

    public void OnPhysicsStayed(Collision i_Collision) => OnPhysicsEntered(i_Collision);

    public void SetCrumbleDelay(float i_Delay) => m_CrumbleDelay = i_Delay;

    /// <summary>Scales the delay by the last modifier for a vehicle, or not at all if it has none.</summary>
    public void UpdateTruckName(string i_TruckType) => m_TruckType = i_TruckType;

    /// <summary>Makes the piece whole and firm again, where it now is.</summary>
    public void ResetCrumbleBridge()
    {
        if (m_rigidbody is not null)
        {
            (m_rigidbody.Kind, m_rigidbody.Velocity, m_rigidbody.AngularVelocity) = (BodyKind.Kinematic, Vector2.Zero, 0f);
        }

        m_collider?.IsEnabled = true;
        m_Primed = m_Crumbled = m_Disabled = false;
        m_StartY = Transform.Position.Y;
        showCracked(false);
    }

    private void shake()
    {
        float degrees = 0f;
        if (m_Time > 0f)
        {
            showCracked(true);
            float phase = Maths.Wrap((m_BrokenMesh.Transform.Position.X + Clock.Time) * m_JiggleFrequency, m_JiggleCurve.Last.Time);
            degrees = m_JiggleCurve.Evaluate(phase) * m_JiggleAmplitude;
            m_Time -= Clock.DeltaTime;
        }
        else
        {
            m_rigidbody?.Kind = BodyKind.Dynamic;
            (m_Primed, m_Crumbled, m_CrumbledTime) = (false, true, m_CrumbledTimer);
        }

        m_BrokenMesh.Transform.LocalRotation = Rotations.AboutZ(degrees);
    }

    private void fall()
    {
        m_CrumbledTime -= Clock.DeltaTime;
        m_Disabled = m_CrumbledTime <= 0f || m_StartY - Transform.Position.Y > m_DisableThreshold;
        SceneObject.SetActive(!m_Disabled);
    }

    private void showCracked(bool i_IsCracked)
    {
        m_MasterMesh.SetActive(!i_IsCracked);
        m_BrokenMesh.SetActive(i_IsCracked);
    }

    public sealed class TruckModifier
    {
        internal string m_VehicleName = "";
        internal float m_crumbleDelayScale = 1f;
    }
}
