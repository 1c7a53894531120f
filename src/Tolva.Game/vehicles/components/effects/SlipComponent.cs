using Tolva.Game.Levels;

namespace Tolva.Game.Vehicles;

/// <summary>Smoke under each tyre that slides. It belongs to the level, so that it stays behind.</summary>
public sealed class SlipComponent : TComponent
{
    /// <summary>The slip beyond the threshold at which the smoke is largest, in metres a second.</summary>
    private const float HeaviestSlip = 10f;

    /// <summary>How strongly the smoke is aimed away from the ground, against the slip that aims it along.</summary>
    private const float Lift = 5f;
    private const float SpeedPerSlip = 0.5f;

    internal Template? m_SlipVFX;

    private readonly List<SlipWheelData> m_SlipData = [];

    public override void OnLateUpdate()
    {
        Parameters parameters = m_Editor.Slip;
        foreach ((GroundDetector wheel, Transform smoke, ParticleEmitter[] particles) in m_SlipData)
        {
            float slip = wheel.Slip.Length();
            bool isSmoking = wheel.IsGrounded && slip > parameters.SlipThreshold && !m_IsDead;
            float heaviness = (slip - parameters.SlipThreshold) / HeaviestSlip;
            smoke.Position = wheel.Contact;
            if (isSmoking)
            {
                smoke.LookAt(wheel.Contact + wheel.Slip + Lift * wheel.GroundNormal, Vector3.UnitY);
            }

            foreach (ParticleEmitter emitter in particles)
            {
                emitter.StartSpeed = slip * SpeedPerSlip;
                emitter.StartSize = Maths.Mix(parameters.MinMaxSlipSize.X, parameters.MinMaxSlipSize.Y, heaviness);
                emitter.IsEmitting = isSmoking;
            }
        }
    }

    protected override void onActivate()
    {
        if (m_SlipVFX is null || m_SlipData.Count > 0)
        {
            return;
        }

        foreach (VehicleMotion.WheelData wheel in m_Vehicle.VehicleMotion.WheelsData)
        {
            SceneObject smoke = m_SlipVFX.Create(LevelManager.Instance.CurrentLevel?.SceneObject);
            m_SlipData.Add(new SlipWheelData(wheel.GroundDetector, smoke.Transform, smoke.GetAllBelow<ParticleEmitter>()));
        }
    }

    public sealed class Parameters
    {
        /// <summary>The sliding speed from which a tyre smokes, in metres a second.</summary>
        [Range(0, 100)] public float SlipThreshold = 1.5f;

        /// <summary>The size of the puffs at the lightest and at the heaviest slip, in metres.</summary>
        [Range(0, 10)] public Vector2 MinMaxSlipSize = new(1.5f, 2.5f);
    }

    private readonly record struct SlipWheelData(GroundDetector GroundDetector, Transform SlipInstance, ParticleEmitter[] Particles);
}
