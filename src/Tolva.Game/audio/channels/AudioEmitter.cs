namespace Tolva.Game.Audio;

/// <summary>A sound source with a fade. The tasks that it returns complete when its sound has ended.</summary>
public sealed class AudioEmitter : Component, ISetRefs, IActivation, ILateUpdate
{
    internal SoundSource m_AudioSource = null!;

    [NotCopied] private readonly AnimFloat m_Volume = new(1f);

    private float m_Pitch = 1f;
    private TaskCompletionSource? m_Ending;

    /// <summary>The object that the sound belongs to, by which it can be found and stopped.</summary>
    public SceneObject? Target { get; private set; }

    public SoundClip? AudioClip => m_AudioSource.Clip;

    public SoundSource AudioSource => m_AudioSource;

    private Task ending => m_Ending?.Task ?? Task.CompletedTask;

    public void SetRefs() => m_AudioSource ??= SceneObject.Require<SoundSource>();

    public void Initialize(SceneObject i_Parent, SoundGroup i_AudioMixerGroup)
    {
        Target = null;
        m_AudioSource.Group = i_AudioMixerGroup;
        SceneObject.SetParent(i_Parent);
    }

    public Task Play(SoundClip? i_AudioClip, IAudioData i_AudioData, SceneObject? i_Target)
    {
        Stop();
        Target = i_Target;
        m_Pitch = i_AudioData.Pitch;
        m_Volume.Current = i_AudioData.TransitionIn > 0f ? 0f : i_AudioData.Volume;
        m_Volume.Target = i_AudioData.Volume;
        m_Volume.Smooth = i_AudioData.TransitionIn;
        ApplyVolume(1f);

        m_AudioSource.Clip = i_AudioClip;
        m_AudioSource.SpatialBlend = i_AudioData.SpatialBlend;
        m_AudioSource.Play();
        m_Ending = m_AudioSource.IsPlaying ? new TaskCompletionSource() : null;
        return ending;
    }

    /// <summary>Fades the sound, and ends it after so many seconds on the audio clock.</summary>
    public Task Stop(float i_Transition)
    {
        (m_Volume.Target, m_Volume.Smooth) = (0f, i_Transition);
        m_AudioSource.StopAt(Clock.UnscaledTime + i_Transition);
        reportEnd();
        return ending;
    }

    public Task Stop()
    {
        m_Volume.Current = 0f;
        return Stop(0f);
    }

    /// <summary>Steps the fade. The channel calls this each frame with its own volume.</summary>
    /// <returns>Whether the sound still plays.</returns>
    public bool OnUpdate(float i_Volume)
    {
        m_Volume.Update();
        ApplyVolume(i_Volume);
        return m_AudioSource.IsPlaying;
    }

    void ILateUpdate.OnLateUpdate() => reportEnd();

    void IActivation.OnActivate() { }

    void IActivation.OnDeactivate() => Stop();

    internal void ApplyVolume(float i_Volume)
    {
        m_AudioSource.Volume = resacale(m_Volume.Current * i_Volume);
        m_AudioSource.Pitch = m_Pitch;
    }

    private static float resacale(float i_Volume) => i_Volume * i_Volume;

    private void reportEnd()
    {
        if (!m_AudioSource.IsPlaying && m_Ending is { } ended)
        {
            m_Ending = null;
            ended.SetResult();
        }
    }
}
