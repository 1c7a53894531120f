namespace Tolva.Game.Vehicles;

/// <summary>Shakes the camera when the wheels come down, the harder the longer they were off the ground.</summary>
public sealed class LandingShakeComponent : TComponent
{
    private float m_AirTime;
    private bool m_WasGrounded;

    private static Parameters m_Parameters => m_Editor.LandingShake;

    public override void OnFixedUpdate()
    {
        bool isGrounded = m_Vehicle.VehicleMotion.AreWheelsGrounded;
        if (isGrounded && !m_WasGrounded && m_AirTime >= m_Parameters.MinAirTime)
        {
            float hardness = Maths.Fraction(m_Parameters.MinAirTime, m_Parameters.MaxAirTime, m_AirTime);
            float intensity = m_Parameters.ShakeCurve.Evaluate(hardness) * m_Parameters.ShakeIntensity;
            EventManager.OnShakeCamera.Trigger(intensity, m_Parameters.ShakeDuration);
        }

        m_AirTime = isGrounded ? 0f : m_AirTime + Clock.FixedDeltaTime;
        m_WasGrounded = isGrounded;
    }

    /// <summary>Times are in seconds.</summary>
    public sealed class Parameters
    {
        [Range(0, 60)] public float MinAirTime = 0.5f;

        /// <summary>The air time of the hardest shake.</summary>
        [Range(0, 60)] public float MaxAirTime = 2f;
        [Range(0, 10)] public float ShakeDuration = 0.3f;
        [Range(0, 5)] public float ShakeIntensity = 0.5f;

        /// <summary>The share of the intensity, from the shortest air time at 0 to the longest at 1.</summary>
        public Curve ShakeCurve = Curve.Line(0f, 0f, 1f, 1f);
    }
}
