namespace Tolva.Game.Cameras;

/// <summary>Lets a drag orbit the main menu's camera. After the release it coasts to a stop.</summary>
public sealed class CameraRotator : TBehavior
{
    /// <summary>The turn that a drag across the whole window makes.</summary>
    private const float DegreesPerViewport = 180f;

    internal Transform m_CameraRig = null!;
    internal Transform m_Gimbal = null!;

    // In viewport units.
    private Vector3 m_Dir;
    private Vector3 m_PrevPos;
    private Vector3 m_CurDir;

    private float m_DelayTimer;
    private float m_Yaw;
    private float m_Pitch;

    private static Parameters settings => m_Editor.CameraRotator;

    private bool canOrbit => settings.UseRotation
        && GameManager.Instance.GameState != eGameState.Playing
        && m_DelayTimer >= settings.Delay
        && m_CameraManager.State == eCameraState.MainMenu;

    public override void OnActivate() => reset();

    public override void OnGameReset() => reset();

    public override void OnInputDown(Vector2 i_Position)
    {
        m_PrevPos = toViewport(i_Position);
        m_DelayTimer = 0f;
    }

    public override void OnInputUp() => m_Dir = Vector3.Zero;

    public override void OnDrag(Vector2 i_Drag)
    {
        m_DelayTimer += Clock.DeltaTime;
        m_Dir = m_PrevPos - toViewport(Input.PointerPosition);
    }

    public override void OnFixedUpdate()
    {
        if (!canOrbit)
        {
            return;
        }

        m_CurDir = Vector3.Lerp(m_CurDir, m_Dir, Maths.Clamp01(Clock.DeltaTime * settings.Speed));
        m_Yaw -= DegreesPerViewport * m_CurDir.X;
        m_Pitch = Math.Clamp(m_Pitch + DegreesPerViewport * m_CurDir.Y, settings.MinMaxPitch.X, settings.MinMaxPitch.Y);
        m_CameraRig.Rotation = Rotations.FromEuler(m_Pitch, m_Yaw, 0f);
        m_PrevPos = toViewport(Input.PointerPosition);
    }

    private static Vector3 toViewport(Vector2 i_Pixels) => m_MainCamera.ScreenToViewport(i_Pixels.AtDepth());

    private void reset()
    {
        m_Yaw = m_Pitch = m_DelayTimer = 0f;
        m_Dir = Vector3.Zero;
        m_CameraRig.Rotation = Quaternion.Identity;
        m_Gimbal.LocalEulerAngles = settings.DefaultRotation;
    }

    public sealed class Parameters
    {
        public bool UseRotation = true;

        /// <summary>The Euler angles of the view before any drag.</summary>
        [Range(-180, 180)] public Vector3 DefaultRotation;

        /// <summary>In degrees. The pitch is about the rig's own x, so it tilts the horizon of a default view that is turned.</summary>
        public IntVector2 MinMaxPitch;

        /// <summary>The rate, per second, at which the orbit takes up and loses the speed of the drag.</summary>
        [Range(0, 100)] public float Speed = 0.1f;

        /// <summary>The seconds that a drag must last before the orbit starts.</summary>
        [Range(0, 10)] public float Delay = 0.1f;
    }
}
