namespace Tolva.Game.Vehicles;

public sealed partial class AudioComponent
{
    /// <summary>The tuning of the sound of all vehicles.</summary>
    public sealed class Parameters
    {
        /// <summary>From the envelopes' volume to the source's.</summary>
        public Curve VolumeMapping = Curve.Through((0f, 0f), (1f, 1f));

        /// <summary>From the envelopes' pitch to what is added to a pitch of 1.</summary>
        public Curve PitchMapping = Curve.Through((0f, 0f), (1f, 1f));

        /// <summary>Not played in time: it gives the idle note's volume and pitch from those of the envelopes.</summary>
        public AudioCurve? IdleLevel;

        /// <summary>The main envelope from a press of a pedal on the ground.</summary>
        public AudioCurve? RevUnderLoad;

        /// <summary>The main envelope from a press of a pedal in the air.</summary>
        public AudioCurve? RevNoLoad;

        /// <summary>Added while a pedal is held in the air.</summary>
        public AudioCurve? InAirLoop;

        /// <summary>Added when the vehicle is left to coast on the ground.</summary>
        public AudioCurve? Splutter;

        /// <summary>One of these becomes the main envelope when the pedals are let go.</summary>
        public AudioCurve[] FallOffs = [];

        /// <summary>The seconds in which the gravel's volume falls by 1.</summary>
        [Range(0, 100)] public float GravelFallOffSpeed = 0.5f;
        public Curve SlipToGravelVolume = new();

        /// <summary>The seconds in which the skid's volume falls by 1.</summary>
        [Range(0, 100)] public float TyreSkidFallOfSpeed = 1f;
        public Curve SlipToTyreSkidVolume = new();

        // The seconds that each would take to come back after being ducked, which at present nothing does.
        [Range(0, 100)] public float GravelRecoverSpeed = 3f;
        [Range(0, 100)] public float TyreSkidRecoverSpeed = 1f;

        [Range(0, 2)] public float VolumeMultiplier = 1f;
        [Range(0.1, 4)] public float PitchMultiplier = 1f;
        public ExhaustAudio.Parameters Exhaust = new();
        [Range(0.1, 4)] public Vector2 MinMaxImpactPitch = new(0.9f, 1.1f);
        [Range(0, 2)] public float ImpactVolume = 1f;

        [Setting] internal ImpactData[] m_Impacts = [];
        [Setting] internal bool m_IsDebug;
        [Setting] internal bool m_DisableRevving;
        [Setting] internal bool m_DisableEngineAudio;
        [Setting] internal bool m_DisableIdleAudio;
        [Setting] internal bool m_DisableSkid;
        [Setting] internal bool m_DisableGravel;
        [Setting] internal bool m_DisableSuspension;

        public bool DisableRevving => m_IsDebug && m_DisableRevving;

        public bool DisableEngineAudio => m_IsDebug && m_DisableEngineAudio;

        public bool DisableIdleAudio => m_IsDebug && m_DisableIdleAudio;

        public bool DisableSkid => m_IsDebug && m_DisableSkid;

        public bool DisableGravel => m_IsDebug && m_DisableGravel;

        public bool DisableSuspension => m_IsDebug && m_DisableSuspension;

        /// <summary>A clip of the first band that holds the impact, which is a squared speed.</summary>
        public SoundClip? GetImpactClip(float i_Impact)
        {
            foreach (ImpactData band in m_Impacts)
            {
                if (band.Evaluate(i_Impact))
                {
                    return band.GetClip();
                }
            }

            return null;
        }

        public sealed class ImpactData
        {
            /// <summary>The softest and the hardest impact of the band, as the square of the speed of the contact.</summary>
            [Range(0, 100000)] public Vector2 MinThreshold;
            public SoundClip[] Clips = [];

            public bool Evaluate(float i_Impact) => i_Impact >= MinThreshold.X && i_Impact <= MinThreshold.Y;

            public SoundClip? GetClip() => Clips.RandomOrDefault();
        }
    }
}
