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

    private static Parameters settings => m_Editor.CameraFollow;

    public override void OnGameReset()
    {
        m_Target = null;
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
        m_Composer.CameraDistance = settings.Zoom;
        m_Composer.TargetOffset = settings.Offset;
        m_Camera.Transform.EulerAngles = settings.Rotation;
    }

    private void step(eUpdateType i_Phase)
    {
        // In a pause nothing pulls the point back, so a shake that was running would carry it further and further off.
        if (i_Phase != settings.UpdateType || m_Target is null or { SceneObject.IsDestroyed: true } || Clock.DeltaTime == 0f)
        {
            return;
        }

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
    }
}
