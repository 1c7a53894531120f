namespace Tolva.Game.Audio;

/// <summary>
/// Plays sounds of one kind on a pool of emitters, at (fade × master × channel)². Its tasks complete when the sounds
/// concerned have ended, and may be ignored.
/// </summary>
public abstract class TAudioChannel(SceneObject i_Parent)
{
    private const int EMITTER_SIZE = 3;

    private readonly Queue<AudioEmitter> m_AvailableEmitters = [];
    private readonly List<AudioEmitter> m_ActiveEmitters = [];

    /// <summary>The frame in which each clip last started.</summary>
    private readonly Dictionary<SoundClip, long> m_AudioFrame = [];

    public SceneObject Parent { get; } = i_Parent;

    protected abstract float Volume { get; }

    protected abstract SoundGroup AudioMixerGroup { get; }

    protected virtual bool Loops => false;

    private float overallVolume => SoundManager.Instance.Volumes.CurrentMaster * Volume;

    /// <summary>A clip starts at most once a frame, since a second copy would only make it louder.</summary>
    public virtual Task Play(SoundClip? i_Clip, IAudioData i_AudioData, SceneObject? i_Target)
    {
        if (i_Clip is null || m_AudioFrame.GetValueOrDefault(i_Clip, -1) == Clock.FrameCount)
        {
            return Task.CompletedTask;
        }

        if (m_AvailableEmitters.Count == 0)
        {
            setuoEmitters();
        }

        if (!m_AvailableEmitters.TryDequeue(out AudioEmitter? emitter))
        {
            return Task.FromException(new InvalidOperationException("The audio settings name no emitter template."));
        }

        m_ActiveEmitters.Add(emitter);
        m_AudioFrame[i_Clip] = Clock.FrameCount;
        Task playing = emitter.Play(i_Clip, i_AudioData, i_Target);

        // This frame's pass may be over, and a muted channel must not let the start of the sound through.
        emitter.ApplyVolume(overallVolume);
        return playing;
    }

    public virtual Task Stop(SoundClip? i_Clip, float i_TransitionOut) => stop(playing(i_Clip), i_TransitionOut);

    public Task Stop(SceneObject? i_Target, float i_TransitionOut) => stop(playing(i_Target), i_TransitionOut);

    public virtual Task StopAll(float i_TransitionOut) => stop(m_ActiveEmitters, i_TransitionOut);

    /// <summary>A sound that is fading out counts.</summary>
    public bool IsPlaying(SoundClip? audioClip) => playing(audioClip).Any();

    /// <inheritdoc cref="IsPlaying(SoundClip?)"/>
    public bool IsPlaying(SceneObject? target) => playing(target).Any();

    public void OnUpdate()
    {
        float volume = overallVolume;
        for (int i = m_ActiveEmitters.Count - 1; i >= 0; i--)
        {
            if (!m_ActiveEmitters[i].OnUpdate(volume))
            {
                m_AvailableEmitters.Enqueue(m_ActiveEmitters[i]);
                m_ActiveEmitters.RemoveAt(i);
            }
        }
    }

    /// <summary>An emitter set up for this channel but not in its pool; none when the settings name no template.</summary>
    public virtual AudioEmitter? CreateEmitter()
    {
        AudioEmitter? emitter = SoundManager.Instance.EmitterTemplate?.Create(Parent).Get<AudioEmitter>();
        emitter?.Initialize(Parent, AudioMixerGroup);
        emitter?.AudioSource.Loops = Loops;
        return emitter;
    }

    // Over a copy, because whoever awaits the end of a sound may start the next at once.
    private static Task stop(IEnumerable<AudioEmitter> i_Emitters, float i_TransitionOut) =>
        Task.WhenAll(i_Emitters.ToArray().Select(emitter => emitter.Stop(i_TransitionOut)));

    private IEnumerable<AudioEmitter> playing(SoundClip? i_Clip) => m_ActiveEmitters.Where(emitter => emitter.AudioClip == i_Clip);

    private IEnumerable<AudioEmitter> playing(SceneObject? i_Target) =>
        m_ActiveEmitters.Where(emitter => i_Target is not null && emitter.Target == i_Target);

    private void setuoEmitters()
    {
        for (int i = 0; i < EMITTER_SIZE; i++)
        {
            if (CreateEmitter() is { } emitter)
            {
                m_AvailableEmitters.Enqueue(emitter);
            }
        }
    }
}
