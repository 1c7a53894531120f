using Tolva.Game.Vehicles;

namespace Tolva.Game.Cameras;

/// <summary>Sways the gameplay camera during a race, the more the faster the vehicle goes.</summary>
public sealed class CameraWobbler : TBehavior
{
    internal Transform m_CameraTarget = null!;

    private Vector3 m_WobbleRotation;

    /// <summary>Of the player's front body half; 0 without a player.</summary>
    public static float Speed => m_Player?.RequestComponent<VehicleMotion>()?.RightPhysics.Velocity.Length() ?? 0f;

    private static Parameters settings => m_Editor.CameraWobbler;

    public override void OnGameReset() => m_WobbleRotation = Vector3.Zero;

    public override void OnUpdate() => step(eUpdateType.Frame);

    public override void OnFixedUpdate() => step(eUpdateType.PhysicsStep);

    public override void OnLateUpdate() => step(eUpdateType.AfterFrame);

    private void step(eUpdateType i_Phase)
    {
        if (i_Phase == settings.UpdateType && m_RaceState == eRaceState.Racing)
        {
            float weight = Maths.Fraction(settings.MinSpeed, settings.MaxSpeed, Speed);
            m_WobbleRotation = settings.Strength * (weight * MathF.Sin(Clock.Time * settings.Frequency));
            m_CameraTarget.EulerAngles = m_Editor.CameraFollow.Rotation + m_WobbleRotation;
        }
    }

    public sealed class Parameters
    {
        public eUpdateType UpdateType;

        /// <summary>The speed at which the wobble begins.</summary>
        [Range(0, 200)] public float MinSpeed = 10f;

        /// <summary>The speed at which it has its full strength.</summary>
        [Range(0, 200)] public float MaxSpeed = 50f;

        /// <summary>Radians a second.</summary>
        [Range(0, 50)] public float Frequency = 10f;

        /// <summary>Degrees about each axis.</summary>
        [Range(0, 5)] public Vector3 Strength = new(0f, 0f, 5f);
    }
}
