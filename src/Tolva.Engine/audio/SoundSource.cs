namespace Tolva.Engine;

/// <summary>
/// Plays a clip, and any number of one-shots beside it, for as long as the component runs. Sound follows the audio clock,
/// which is <see cref="Clock.UnscaledTime"/>: the time scale does not touch it.
/// </summary>
public sealed class SoundSource : Component, IActivation
{
    /// <summary>A sound at the edge of hearing is still not wholly in one ear.</summary>
    private const float WidestPan = 0.7f;

    private Playback? m_Playback;

    [NotCopied] private double m_ResumeAt;

    [NotCopied] private float? m_StopTime;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>A factor on the speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0f); } = 1f;

    public bool Loops { get; set; }

    /// <summary>For the noise of something that moves by scaled time, and so stands still while the time scale is 0.</summary>
    public bool IsSilentInPause { get; set; }

    public bool PlaysOnActivate { get; set; }

    /// <summary>0 sounds the same everywhere; 1 is heard only near the <see cref="SoundListener"/>.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to this many metres from the listener a spatial sound has its full volume. Depth does not count.</summary>
    public float NearDistance { get; set; } = 12f;

    /// <summary>From this many metres on a spatial sound is silent.</summary>
    public float FarDistance { get; set; } = 45f;

    /// <summary>Without one, the source belongs to <see cref="SoundGroup.Default"/>.</summary>
    public SoundGroup? Group { get; set; }

    /// <summary>Whether the clip is playing, at whatever volume. One-shots do not count.</summary>
    public bool IsPlaying => m_Playback is not null;

    /// <summary>Plays the clip from its beginning, or from where it was paused.</summary>
    public void Play()
    {
        double position = m_ResumeAt;
        stopClip();
        if (Clip is not null && IsRunning)
        {
            m_Playback = AudioSystem.Current.Begin(this, Clip, position);
        }
    }

    /// <summary>Starts or stops the clip as needed, for a loop that follows some state frame by frame.</summary>
    public void KeepPlaying(bool i_IsWanted)
    {
        if (i_IsWanted && !IsPlaying)
        {
            Play();
        }
        else if (!i_IsWanted && IsPlaying)
        {
            Stop();
        }
    }

    /// <summary>Plays a clip once, at the source's volume and pitch, over whatever else the source plays.</summary>
    public void PlayOneShot(SoundClip i_Clip)
    {
        if (IsRunning)
        {
            AudioSystem.Current.Begin(this, i_Clip, 0d);
        }
    }

    public void Pause()
    {
        if (m_Playback is { Position: var position })
        {
            stopClip();
            m_ResumeAt = position;
        }
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        stopClip();
        AudioSystem.Current.StopAllOf(this);
    }

    /// <summary>Ends the clip now playing when the audio clock reaches a time; at once if it already has.</summary>
    public void StopAt(float i_UnscaledTime)
    {
        m_StopTime = i_UnscaledTime;
        if (m_Playback is not null && IsDueToStop(m_Playback))
        {
            stopClip();
        }
    }

    void IActivation.OnActivate()
    {
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    void IActivation.OnDeactivate() => Stop();

    internal bool IsDueToStop(Playback i_Playback) => i_Playback == m_Playback && m_StopTime <= Clock.UnscaledTime;

    internal VoiceSettings SettingsOf(Playback i_Playback, SoundListener? i_Listener)
    {
        float nearness = 0f;
        float side = 0f;
        if (SpatialBlend > 0f && i_Listener is not null)
        {
            Vector2 offset = (Transform.Position - i_Listener.Transform.Position).XY();
            nearness = 1f - Maths.Fraction(NearDistance, FarDistance, offset.Length());
            side = Math.Clamp(offset.X / FarDistance, -WidestPan, WidestPan);
        }

        float volume = IsSilentInPause && Clock.TimeScale == 0f ? 0f : Volume;
        float gain = volume * (Group ?? SoundGroup.Default).Volume * Maths.Mix(1f, nearness * nearness, SpatialBlend);
        return new VoiceSettings(gain, Pitch, Maths.Mix(0f, side, SpatialBlend), Loops && i_Playback == m_Playback);
    }

    internal void Forget(Playback i_Playback)
    {
        if (m_Playback == i_Playback)
        {
            m_Playback = null;
        }
    }

    private void stopClip()
    {
        (m_ResumeAt, m_StopTime) = (0d, null);
        if (m_Playback is not null)
        {
            AudioSystem.Current.Stop(m_Playback);
        }
    }
}
