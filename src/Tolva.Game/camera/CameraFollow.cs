using Tolva.Game.Vehicles;

namespace Tolva.Game.Cameras;

/// <summary>Draws the point that the gameplay camera looks at after the player's vehicle, until the race has its outcome.</summary>
public sealed class CameraFollow : TBehavior, IActivation, ILateUpdate
{
    internal Viewpoint m_Camera = null!;
    internal Transform m_CameraTarget = null!;

    private Transform? m_Target;
    private TargetFramer? m_Composer;
    private CameraShake? _CameraShake;

    /// <summary>The window shape, width over height, that the composer was last fitted to.</summary>
    private float m_FittedAspect;

    // What the window's shape asks of the composer, before the speed widens it.
    private float m_Distance;
    private Vector3 m_Offset;

    /// <summary>By how much the speed has backed the camera off, from 1.</summary>
    private float m_Widening = 1f;

    private static Parameters settings => m_Editor.CameraFollow;

    public override void OnGameReset()
    {
        m_Target = null;
        m_Widening = 1f;
        configure();
    }

    public override void OnRaceStateChange(eRaceState i_State)
    {
        if (i_State is eRaceState.Finished or eRaceState.Failed)
        {
            m_Target = null;
        }
        else if (i_State == eRaceState.Loading && m_Player?.RequestComponent<VehicleMotion>()?.Visual is { } visual)
        {
            m_Target = visual;
            m_CameraTarget.Position = visual.Position;
        }
    }

    public override void OnUpdate() => step(eUpdateType.Frame);

    public override void OnFixedUpdate() => step(eUpdateType.PhysicsStep);

    // These come from the engine, not from the manager: after the vehicle has placed its visual, and before the other behaviours.
    void ILateUpdate.OnLateUpdate() => step(eUpdateType.AfterFrame);

    void IActivation.OnActivate() => configure();

    void IActivation.OnDeactivate() { }

    private void configure()
    {
        m_Composer ??= m_Camera.SceneObject.Require<TargetFramer>();
        m_FittedAspect = 0f;
        fit();
        widen();
        m_Camera.Transform.EulerAngles = settings.Rotation;
    }

    /// <summary>
    /// Backs the camera off in a window narrower than the one that the settings were made for, so that the vehicle and some
    /// track ahead stay in the picture, and keeps the vehicle where it would stand in that picture.
    /// </summary>
    private void fit()
    {
        float aspect = m_MainCamera.Aspect;
        if (aspect == m_FittedAspect || !float.IsFinite(aspect) || aspect <= 0f)
        {
            return;
        }

        m_FittedAspect = aspect;
        float narrowness = MathF.Max(1f, settings.Aspect / aspect);
        float backOff = MathF.Pow(narrowness, settings.WidthKept);
        float widthSeen = backOff / narrowness;
        m_Distance = settings.Zoom * backOff;
        m_Offset = settings.Offset * new Vector3(widthSeen, backOff, backOff);
    }

    /// <summary>
    /// Backs the camera off as the vehicle speeds up, so that what comes is seen about as many seconds ahead at any speed, and
    /// keeps the vehicle where it stands in the picture.
    /// </summary>
    private void widen()
    {
        float speed = m_Target is null ? 0f : m_Player?.VehicleMotion.RightPhysics.Velocity.Length() ?? 0f;
        float wanted = 1f + (settings.SpeedWidening - 1f) * Maths.Fraction(settings.WideningFrom, settings.WideningFull, speed);
        m_Widening = Maths.Approach(m_Widening, wanted, settings.WideningRate * Clock.DeltaTime);
        m_Composer!.CameraDistance = m_Distance * m_Widening;
        m_Composer.TargetOffset = m_Offset * m_Widening;
    }

    private void step(eUpdateType i_Phase)
    {
        // In a pause nothing pulls the point back, so a shake that was running would carry it further and further off.
        if (i_Phase != settings.UpdateType || m_Target is null or { SceneObject.IsDestroyed: true } || Clock.DeltaTime == 0f)
        {
            return;
        }

        fit();
        widen();
        _CameraShake ??= m_CameraManager.RequestBehaviours<CameraShake>();
        var followed = Vector3.Lerp(m_CameraTarget.Position, m_Target.Position, Maths.Clamp01(Clock.DeltaTime * settings.LerpSpeed));
        m_CameraTarget.Position = followed + (_CameraShake?.ShakeOffset ?? Vector3.Zero);
    }

    public sealed class Parameters
    {
        public eUpdateType UpdateType;

        /// <summary>The rate of following, per second. The point trails the vehicle by about its speed over this.</summary>
        [Range(0.5, 100)] public float LerpSpeed;

        /// <summary>The camera's distance, in metres: close enough to see the vehicle, and out of the scenery in front.</summary>
        [Range(8, 60)] public float Zoom;

        /// <summary>From the follow point to the middle of the picture.</summary>
        [Range(-20, 20)] public Vector3 Offset;

        /// <summary>The camera's Euler angles: x looks down, and y looks along the track.</summary>
        [Range(-45, 45)] public Vector3 Rotation;

        /// <summary>The window's width over its height for which the zoom and the offset are set; 0 for any.</summary>
        [Range(0, 4)] public float Aspect;

        /// <summary>
        /// How much of the width that a window of <see cref="Aspect"/> shows a narrower one keeps, as a power of the ratio of the
        /// two shapes: 0 keeps the zoom and loses width, 1 keeps the width and shows the vehicle that much smaller.
        /// </summary>
        [Range(0, 1)] public float WidthKept;

        /// <summary>How much farther off the camera is at <see cref="WideningFull"/> than at rest, from 1.</summary>
        [Range(1, 2)] public float SpeedWidening = 1f;

        // Speeds in metres a second, between which the camera backs off.
        [Range(0, 60)] public float WideningFrom;
        [Range(1, 80)] public float WideningFull = 1f;

        /// <summary>How fast the widening follows the speed, in shares of the distance a second.</summary>
        [Range(0.05, 10)] public float WideningRate = 1f;
    }
}
