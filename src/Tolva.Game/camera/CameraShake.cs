/*
 * Runs a countdown that shake restarts, and publishes a random offset whose reach shrinks with the
 * time left. It moves nothing itself: CameraFollow reads ShakeOffset while it moves its target
 * point. The three update hooks lead to step, which acts only in the phase that the settings name.
 */
namespace Tolva.Game.Cameras;

/// <summary>Answers <see cref="EventManager.OnShakeCamera"/> with a random offset that dies down. A new shake replaces the last.</summary>
public sealed class CameraShake : TBehavior
{
    private float m_ShakeTimer;
    private float m_ShakeInitialDuration;
    private float m_ShakeIntensity;

    /// <summary>In metres, for the follow behaviour to add.</summary>
    public Vector3 ShakeOffset { get; private set; }

    public override void OnActivate() => EventManager.OnShakeCamera.Register(shake);

    public override void OnDeactivate() => EventManager.OnShakeCamera.UnRegister(shake);

    public override void OnGameReset()
    {
        shake(0f, 0f);
        // The zero duration ends the countdown, but step would clear the offset only at its next
        // run.
        ShakeOffset = Vector3.Zero;
    }

    public override void OnUpdate() => step(eUpdateType.Frame);

    public override void OnFixedUpdate() => step(eUpdateType.PhysicsStep);

    public override void OnLateUpdate() => step(eUpdateType.AfterFrame);

    [EditorAction]
    internal void debugShake(float i_Intensity, float i_Duration) => shake(i_Intensity, i_Duration);

    private void shake(float i_Intensity, float i_Duration)
    {
        m_ShakeIntensity = i_Intensity;
        m_ShakeTimer = m_ShakeInitialDuration = i_Duration;
    }

    private void step(eUpdateType i_Phase)
    {
        if (i_Phase != m_Editor.CameraShake.UpdateType)
        {
            return;
        }

        // Cleared first, so that the step after the countdown has ended leaves no offset behind.
        ShakeOffset = Vector3.Zero;
        if (m_ShakeTimer > 0f)
        {
            m_ShakeTimer -= Clock.DeltaTime;
            // At intensity 0.5 with 1 of 2 seconds left the reach is 0.25. The clamp makes it 0
            // when the last step takes the timer below zero.
            ShakeOffset = Chance.InsideUnitSphere() * (m_ShakeIntensity * Maths.Clamp01(m_ShakeTimer / m_ShakeInitialDuration));
        }
    }

    public sealed class Parameters
    {
        public eUpdateType UpdateType;
    }
}
