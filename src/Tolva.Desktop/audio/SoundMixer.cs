namespace Tolva.Desktop;

/// <summary>Mixes the engine's voices into one stereo signal. The game's thread gives the orders; the sound card's mixes.</summary>
internal sealed class SoundMixer : IAudioDevice
{
    public const int SampleRate = 48_000;

    /// <summary>No sample is louder: when sounds pile up, the whole mix is turned down and then recovers.</summary>
    public const float Ceiling = 0.95f;

    private const float RecoveryFrames = 0.5f * SampleRate;
    private const float PauseFadeFrames = 0.03f * SampleRate;

    private readonly Lock m_Lock = new();
    private readonly List<Voice> m_Voices = [];
    private float m_Headroom = 1f;
    private float m_PauseFade = 1f;

    /// <summary>Fades the mix out and holds every voice where it is, for while the game runs no frames.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The voices that have yet to end.</summary>
    public int VoiceCount
    {
        get
        {
            lock (m_Lock)
            {
                return m_Voices.Count(static voice => !voice.HasEnded);
            }
        }
    }

    public void Start(int i_Voice, Wave i_Wave, double i_Offset, VoiceSettings i_Settings)
    {
        lock (m_Lock)
        {
            Voice? voice = m_Voices.Find(static voice => voice.HasEnded);
            if (voice is null)
            {
                m_Voices.Add(voice = new Voice());
            }

            voice.Start(i_Voice, i_Wave, i_Offset, i_Settings);
        }
    }

    public void Adjust(int i_Voice, VoiceSettings i_Settings)
    {
        lock (m_Lock)
        {
            find(i_Voice)?.Settings = i_Settings;
        }
    }

    public void Stop(int i_Voice)
    {
        lock (m_Lock)
        {
            find(i_Voice)?.IsStopping = true;
        }
    }

    /// <summary>Fills frames of left and right with what is to be heard next.</summary>
    public void Mix(Span<Vector2> o_Frames)
    {
        o_Frames.Clear();
        if (IsPaused && m_PauseFade == 0f)
        {
            return;
        }

        lock (m_Lock)
        {
            foreach (Voice voice in m_Voices)
            {
                voice.AddTo(o_Frames);
            }
        }

        foreach (ref Vector2 frame in o_Frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            m_Headroom = Maths.Clamp01(MathF.Min(m_Headroom + m_Headroom / RecoveryFrames, Ceiling / peak));
            m_PauseFade = Maths.Approach(m_PauseFade, IsPaused ? 0f : 1f, 1f / PauseFadeFrames);
            frame *= m_Headroom * m_PauseFade;
        }
    }

    private Voice? find(int i_Id)
    {
        foreach (Voice voice in m_Voices)
        {
            if (voice.Id == i_Id)
            {
                return voice;
            }
        }

        return null;
    }
}
