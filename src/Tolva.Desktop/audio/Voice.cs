namespace Tolva.Desktop;

/// <summary>One wave being mixed. It fades in and out and glides to new settings, because any jump would click.</summary>
internal sealed class Voice
{
    private const float FadeInFrames = 0.002f * SoundMixer.SampleRate;
    private const float FadeOutFrames = 0.02f * SoundMixer.SampleRate;

    /// <summary>About as long as a frame of the game, which turns its steps into a line.</summary>
    private const float GlideFrames = 0.012f * SoundMixer.SampleRate;

    private const float Inaudible = 1e-5f;

    private short[] m_Samples = [];
    private float m_SamplesPerFrame;
    private double m_Position;
    private Vector2 m_Gains;
    private float m_Pitch;
    private float m_Fade;

    public int Id { get; private set; }

    public VoiceSettings Settings { get; set; }

    public bool IsStopping { get; set; }

    public bool HasEnded { get; private set; }

    private Vector2 wantedGains => Settings.Gain * Vector2.Min(new Vector2(1f - Settings.Pan, 1f + Settings.Pan), Vector2.One);

    public void Start(int i_Id, Wave i_Wave, double i_Offset, VoiceSettings i_Settings)
    {
        (Id, Settings, IsStopping, HasEnded) = (i_Id, i_Settings, false, false);
        m_Samples = i_Wave.Samples;
        m_SamplesPerFrame = (float)i_Wave.SampleRate / SoundMixer.SampleRate;
        m_Position = i_Offset * i_Wave.SampleRate;
        (m_Gains, m_Pitch, m_Fade) = (wantedGains, i_Settings.Pitch, 0f);
    }

    /// <summary>Adds the next stretch of the sound to frames of left and right.</summary>
    public void AddTo(Span<Vector2> io_Frames)
    {
        Vector2 wanted = wantedGains;
        if (Vector2.Distance(m_Gains, wanted) < Inaudible)
        {
            m_Gains = wanted;
        }

        for (int i = 0; i < io_Frames.Length && !HasEnded; i++)
        {
            m_Gains += (wanted - m_Gains) / GlideFrames;
            m_Pitch += (Settings.Pitch - m_Pitch) / GlideFrames;
            m_Fade = Maths.Clamp01(m_Fade + (IsStopping ? -1f / FadeOutFrames : 1f / FadeInFrames));
            if (m_Gains != Vector2.Zero)
            {
                io_Frames[i] += m_Gains * (m_Fade * interpolate());
            }

            m_Position += m_Pitch * m_SamplesPerFrame;
            if (Settings.Loops && m_Position >= m_Samples.Length)
            {
                m_Position %= m_Samples.Length;
            }

            HasEnded = m_Position >= m_Samples.Length || (IsStopping && m_Fade == 0f);
        }
    }

    /// <summary>A Catmull-Rom spline through the four samples around the position.</summary>
    private float interpolate()
    {
        int index = (int)m_Position;
        float t = (float)(m_Position - index);
        (float a, float b, float c, float d) = (sample(index - 1), sample(index), sample(index + 1), sample(index + 2));
        return (b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)))) / short.MaxValue;
    }

    private float sample(int i_Index) => (uint)i_Index < m_Samples.Length ? m_Samples[i_Index]
        : Settings.Loops ? m_Samples[(i_Index + m_Samples.Length) % m_Samples.Length]
        : 0f;
}
