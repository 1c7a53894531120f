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
    internal Transform m_ButtonChargePlayer = null!;
    internal Transform m_buttonLaunchPlayer = null!;
    internal Transform? m_ButtonChargeBot = null;
    internal Transform? m_ButtonLaunchBot = null;
    internal SoundSource? m_ChargeSound;
    internal SoundSource? m_LaunchSound;

    /// <summary>Full charges a second.</summary>
    internal float m_ChargeRate = 1f;

    /// <summary>The degrees by which the spring leads the arm, without any charge and with a full one.</summary>
    internal float m_LaunchForceMin = 1f;
    internal float m_LaunchForceMax = 3f;

    private SpringJoint? m_CatapultSpringPlayer;
    private SpringJoint? m_CatapultSpringBot;
    private Body? m_CatapultRigidbodyPlayer;
    private Body? m_CatapultRigidbodyBot;
    private float m_ChargePlayer;
    private float m_ChargeBot;
    private float m_TargetAnglePlayer;
    private float m_TargetAngleBot;
    private float m_CatapultLength = 17.5f;
    private RestPoses m_Bodies = new();

    /// <summary>Of the player's lane, from 0 to 1.</summary>
    public float Charge => m_ChargePlayer;

    public void SetRefs()
    {
        m_Bodies = RestPoses.Of(SceneObject.GetAllBelow<Body>());
        (m_CatapultSpringPlayer, m_CatapultRigidbodyPlayer) = findArm("CatapultPlayer");
        (m_CatapultSpringBot, m_CatapultRigidbodyBot) = findArm("CatapultBot");
    }

    public void OnStartUp() => m_CatapultLength = MathF.Abs(m_CatapultSpringPlayer?.Anchor.X ?? m_CatapultLength);

    public void OnActivate()
    {
        m_Bodies.Restore();
        relax(m_CatapultSpringPlayer);
        relax(m_CatapultSpringBot);
        m_ChargePlayer = m_ChargeBot = m_TargetAnglePlayer = m_TargetAngleBot = 0f;
    }

    public void OnDeactivate() { }

    public void OnFixedUpdate()
    {
        m_ChargeSound?.KeepPlaying(isPressed(m_ButtonChargePlayer) && m_ChargePlayer < 1f);
        if (isPressed(m_buttonLaunchPlayer) && m_TargetAnglePlayer != LaunchAngle)
        {
            m_LaunchSound?.Play();
        }

        readPlates(m_ButtonChargePlayer, m_buttonLaunchPlayer, ref m_ChargePlayer, ref m_TargetAnglePlayer);
        readPlates(m_ButtonChargeBot, m_ButtonLaunchBot, ref m_ChargeBot, ref m_TargetAngleBot);
        pull(m_CatapultSpringPlayer, m_CatapultRigidbodyPlayer, m_TargetAnglePlayer, m_ChargePlayer);
        pull(m_CatapultSpringBot, m_CatapultRigidbodyBot, m_TargetAngleBot, m_ChargeBot);
        m_Needle?.LocalRotation = Rotations.AboutZ(NeedleEmptyAngle - NeedleSweep * m_ChargePlayer);
    }

    /// <summary>Where the end of the arm would be a little further on its way; the fuller the charge, the further.</summary>
    internal Vector2 getSpringJointAnchor(float i_CurrentAngle, float i_DesiredAngle, float i_Charge, float i_Length)
    {
        float lead = Maths.Mix(m_LaunchForceMin, m_LaunchForceMax, i_Charge);
        Vector2 arm = Maths.Direction(Maths.Approach(i_CurrentAngle, i_DesiredAngle, lead)) * i_Length;
        return new Vector2(RestAnchorX + i_Length - arm.X, MathF.Abs(arm.Y));
    }

    private static bool isPressed(Transform? i_Plate) => i_Plate?.LocalPosition.Y < PressedHeight;

    private static void relax(SpringJoint? i_Spring)
    {
        i_Spring?.ConnectedAnchor = new Vector2(RestAnchorX, 0f);
        i_Spring?.IsEnabled = true;
    }

    private (SpringJoint? Spring, Body? Body) findArm(string i_Name) =>
        SceneObject.FindDeepChild(i_Name) is { } arm ? (arm.Require<SpringJoint>(), arm.Require<Body>()) : default;

    private void readPlates(Transform? i_ChargePlate, Transform? i_LaunchPlate, ref float io_Charge, ref float io_TargetAngle)
    {
        if (isPressed(i_ChargePlate))
        {
            io_Charge = Maths.Clamp01(io_Charge + Clock.FixedDeltaTime * m_ChargeRate);
        }

        if (isPressed(i_LaunchPlate))
        {
            io_TargetAngle = LaunchAngle;
        }
    }

    private void pull(SpringJoint? i_Spring, Body? i_Arm, float i_TargetAngle, float i_Charge)
    {
        if (i_Arm is not null)
        {
            i_Spring?.ConnectedAnchor = getSpringJointAnchor(i_Arm.Angle, i_TargetAngle, i_Charge, m_CatapultLength);
        }
    }
}
