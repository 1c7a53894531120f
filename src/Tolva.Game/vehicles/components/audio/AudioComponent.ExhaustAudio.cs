namespace Tolva.Game.Vehicles;

public sealed partial class AudioComponent
{
    /// <summary>The sound of the exhaust's flames: a burst when they light, and a roar that follows them in and out.</summary>
    public sealed class ExhaustAudio
    {
        internal SoundSource m_ExhaustOneShot = null!;
        internal SoundSource m_ExhaustLoop = null!;

        /// <summary>The shortest time between two bursts, in seconds.</summary>
        internal float m_FlameDeltaTime = 1f;

        private bool m_FlamesPlaying;
        private float m_NextFlameOneShot;
        private ExhaustComponent? m_ExhaustComponent;

        public SoundSource ExhaustOneShot => m_ExhaustOneShot;

        public SoundSource ExhaustLoop => m_ExhaustLoop;

        public void Start(TVehicle i_Vehicle) => m_ExhaustComponent = i_Vehicle.RequestComponent<ExhaustComponent>();

        /// <summary>Silences the roar until the next <see cref="Start"/>: a wreck has no flames, whatever the pedals do.</summary>
        public void Stop()
        {
            m_ExhaustLoop.Stop();
            m_ExhaustComponent = null;
        }

        public void OnUpdate()
        {
            if (settings.Exhaust.DisableFlame)
            {
                m_ExhaustLoop.Stop();
            }
            else if (m_ExhaustComponent is not null)
            {
                updateExhaust(m_ExhaustComponent.IsActive, settings.Exhaust);
            }
        }

        private void updateExhaust(bool i_IsActive, Parameters i_Settings)
        {
            if (i_IsActive && !m_FlamesPlaying && Clock.Time > m_NextFlameOneShot)
            {
                m_NextFlameOneShot = Clock.Time + m_FlameDeltaTime;
                m_ExhaustOneShot.Volume = i_Settings.OneShotVolume;
                m_ExhaustOneShot.Play();
            }

            m_FlamesPlaying = i_IsActive;
            if (m_ExhaustLoop.IsPlaying)
            {
                float wanted = i_IsActive ? i_Settings.Volume : 0f;
                m_ExhaustLoop.Volume = Maths.Approach(m_ExhaustLoop.Volume, wanted, Clock.DeltaTime * i_Settings.FadeRate);
            }
            else if (i_IsActive)
            {
                m_ExhaustLoop.Volume = 0f;
                m_ExhaustLoop.Play();
            }
        }

        public sealed class Parameters
        {
            /// <summary>The roar at its loudest.</summary>
            [Range(0, 2)] public float Volume = 0.075f;
            [Range(0, 2)] public float OneShotVolume = 0.25f;

            /// <summary>The change of the roar's volume in a second.</summary>
            [Range(0, 100)] public float FadeRate = 0.75f;

            [Setting] internal bool m_IsDebug;
            [Setting] internal bool m_DisableFlame;

            public bool DisableFlame => m_IsDebug && m_DisableFlame;
        }
    }
}
