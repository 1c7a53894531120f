namespace Tolva.Engine;

/// <summary>Moves every playing sound along the audio clock, and tells the device what has changed once a frame.</summary>
internal sealed class AudioSystem
{
    private static readonly PerRun<AudioSystem> s_Current = new(() => new AudioSystem());

    private readonly IAudioDevice? m_Device = GameLoop.Current.Options.AudioDevice;
    private readonly List<Playback> m_Playing = [];
    private readonly Stack<Playback> m_Spare = [];
    private int m_LastVoice;

    public static AudioSystem Current => s_Current.Value;

    /// <summary>The last one counts.</summary>
    public List<SoundListener> Listeners { get; } = [];

    public Playback Begin(SoundSource i_Source, SoundClip i_Clip, double i_Position)
    {
        Playback playback = m_Spare.TryPop(out Playback? spare) ? spare : new Playback();
        (playback.Source, playback.Wave, playback.Position, playback.Voice) = (i_Source, i_Clip.Wave, i_Position, null);
        m_Playing.Add(playback);
        return playback;
    }

    public void Stop(Playback i_Playback)
    {
        if (i_Playback.Voice is { } voice)
        {
            m_Device?.Stop(voice);
        }

        release(i_Playback);
    }

    public void StopAllOf(SoundSource i_Source)
    {
        for (int i = m_Playing.Count - 1; i >= 0; i--)
        {
            if (m_Playing[i].Source == i_Source)
            {
                Stop(m_Playing[i]);
            }
        }
    }

    /// <summary>Comes last in the frame, so that a sound begins with the volume and pitch that the frame left it.</summary>
    public void Tick()
    {
        for (int i = m_Playing.Count - 1; i >= 0; i--)
        {
            Playback playback = m_Playing[i];
            if (playback.Source.IsDueToStop(playback))
            {
                Stop(playback);
            }
            else if (playback.Voice is not null && !advance(playback))
            {
                // The device runs a little behind, and is left to finish by itself.
                release(playback);
            }
            else
            {
                tellDevice(playback);
            }
        }
    }

    /// <returns>Whether there is more to play.</returns>
    private static bool advance(Playback i_Playback)
    {
        double position = i_Playback.Position + Clock.UnscaledDeltaTime * i_Playback.Settings.Pitch;
        i_Playback.Position = position % i_Playback.Wave.Seconds;
        return i_Playback.Settings.Loops || position < i_Playback.Wave.Seconds;
    }

    private void tellDevice(Playback i_Playback)
    {
        VoiceSettings settings = i_Playback.Source.SettingsOf(i_Playback, Listeners.Count > 0 ? Listeners[^1] : null);
        if (i_Playback.Voice is not { } voice)
        {
            i_Playback.Voice = ++m_LastVoice;
            m_Device?.Start(m_LastVoice, i_Playback.Wave, i_Playback.Position, settings);
        }
        else if (settings != i_Playback.Settings)
        {
            m_Device?.Adjust(voice, settings);
        }

        i_Playback.Settings = settings;
    }

    private void release(Playback i_Playback)
    {
        i_Playback.Source.Forget(i_Playback);
        m_Playing.Remove(i_Playback);
        m_Spare.Push(i_Playback);
    }
}
