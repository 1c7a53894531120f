namespace Tolva.Game.Levels;

/// <summary>
/// A catapult that charges while a vehicle stands on one plate and throws when it reaches the other. The player's arm is the
/// child "CatapultPlayer"; a second lane for a bot, "CatapultBot", is optional.
/// </summary>
public sealed class CatapultSectionObject : TSectionObject, ISetRefs, IStartUp, IActivation, IFixedUpdate
{
    /// <summary>A plate counts as pressed below this local height.</summary>
    private const float PressedHeight = -0.15f;
    private const float LaunchAngle = -90f;
    private const float NeedleEmptyAngle = 45f;
    private const float NeedleSweep = 270f;

    /// <summary>Where the spring holds the end of the arm at rest.</summary>
    private const float RestAnchorX = 7.5f;

    internal Transform? m_Needle;
    internal Lane m_Player = new();
    internal Lane? m_Bot;

    /// <summary>Full charges a second.</summary>
    internal float m_ChargeRate = 1f;

    /// <summary>The degrees by which the spring leads the arm, without any charge and with a full one.</summary>
    internal float m_LaunchForceMin = 1f;
    internal float m_LaunchForceMax = 3f;

    private float m_CatapultLength = 17.5f;
    private RestPoses m_RestPoses = new();

    /// <summary>Of the player's lane, from 0 to 1.</summary>
    public float Charge => m_Player.Charge;

    public void SetRefs()
    {
        m_RestPoses = RestPoses.Of(SceneObject.GetAllBelow<Body>());
        findArm(m_Player, "CatapultPlayer");
        findArm(m_Bot, "CatapultBot");
    }

    public void OnStartUp() => m_CatapultLength = MathF.Abs(m_Player.Spring.Anchor.X);

    public void OnActivate()
    {
        m_RestPoses.Restore();
        m_Player.Reset();
        m_Bot?.Reset();
    }

    public void OnDeactivate()
    {
    }

    public void OnFixedUpdate()
    {
        step(m_Player);
        if (m_Bot is not null)
        {
            step(m_Bot);
        }

        m_Needle?.LocalRotation = Rotations.AboutZ(NeedleEmptyAngle - NeedleSweep * m_Player.Charge);
    }

    /// <summary>Where the end of the arm would be a little further on its way; the fuller the charge, the further.</summary>
    internal Vector2 getSpringJointAnchor(float i_CurrentAngle, float i_DesiredAngle, float i_Charge, float i_Length)
    {
        float lead = Maths.Mix(m_LaunchForceMin, m_LaunchForceMax, i_Charge);
        Vector2 arm = Maths.Direction(Maths.Approach(i_CurrentAngle, i_DesiredAngle, lead)) * i_Length;
        return new Vector2(RestAnchorX + i_Length - arm.X, MathF.Abs(arm.Y));
    }

    private void findArm(Lane? i_Lane, string i_Name)
    {
        if (i_Lane is not null)
        {
            SceneObject arm = SceneObject.SelfAndDescendants().First(part => part.Name == i_Name);
            (i_Lane.Spring, i_Lane.Arm) = (arm.Require<SpringJoint>(), arm.Require<Body>());
        }
    }

    private void step(Lane i_Lane)
    {
        bool isCharging = i_Lane.ButtonCharge.LocalPosition.Y < PressedHeight && i_Lane.Charge < 1f;
        i_Lane.ChargeSound?.KeepPlaying(isCharging);
        if (isCharging)
        {
            i_Lane.Charge = Maths.Clamp01(i_Lane.Charge + Clock.FixedDeltaTime * m_ChargeRate);
        }

        if (i_Lane.ButtonLaunch.LocalPosition.Y < PressedHeight && i_Lane.TargetAngle != LaunchAngle)
        {
            i_Lane.TargetAngle = LaunchAngle;
            i_Lane.LaunchSound?.Play();
        }

        i_Lane.Spring.ConnectedAnchor = getSpringJointAnchor(i_Lane.Arm.Angle, i_Lane.TargetAngle, i_Lane.Charge, m_CatapultLength);
    }

    /// <summary>One arm with its two plates. A template gives the plates and the sounds.</summary>
    internal sealed class Lane
    {
        public Transform ButtonCharge = null!;
        public Transform ButtonLaunch = null!;
        public AudioSource? ChargeSound;
        public AudioSource? LaunchSound;
        public SpringJoint Spring = null!;
        public Body Arm = null!;
        public float Charge;
        public float TargetAngle;

        public void Reset()
        {
            Spring.ConnectedAnchor = new Vector2(RestAnchorX, 0f);
            Spring.IsEnabled = true;
            (Charge, TargetAngle) = (0f, 0f);
        }
    }
}
