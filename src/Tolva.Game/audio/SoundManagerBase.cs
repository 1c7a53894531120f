namespace Tolva.Game.Audio;

/// <summary>The four channels, their volumes and the two mute flags. Muting silences sounds but stops none.</summary>
public abstract class SoundManagerBase : Singleton<SoundManager>, IUpdate
{
    private const string MusicMutedKey = "IsMusicMuted";
    private const string SFXMutedKey = "IsSFXMuted";

    private TAudioChannel[] m_Channels = [];

    public AudioVolume Volumes { get; } = new();

    public AudioChannelSoundEffect SoundEffect { get; private set; } = null!;

    public AudioChannelAmbient Ambient { get; private set; } = null!;

    public AudioChannelMusic Music { get; private set; } = null!;

    public AudioChannelUI UI { get; private set; } = null!;

    public Template? EmitterTemplate => Settings.EmitterTemplate;

    public SoundGroup SoundEffectMixer => Settings.SoundEffectMixer;

    public SoundGroup MusicMixer => Settings.MusicMixer;

    public SoundGroup AmbientMixer => Settings.AmbientMixer;

    public SoundGroup UIMixer => Settings.UIMixer;

    /// <summary>Covers music and ambience. Setting it only stores the flag: <see cref="SetMusicMute"/> also applies it.</summary>
    public bool IsMusicMuted
    {
        get => TolvaExtendedMethods.PrefsBool.GetBool(MusicMutedKey);
        set => TolvaExtendedMethods.PrefsBool.SetBool(MusicMutedKey, value);
    }

    /// <summary>Covers every other sound. Setting it only stores the flag: <see cref="SetSFXMute"/> also applies it.</summary>
    public bool IsSFXMuted
    {
        get => TolvaExtendedMethods.PrefsBool.GetBool(SFXMutedKey);
        set => TolvaExtendedMethods.PrefsBool.SetBool(SFXMutedKey, value);
    }

    protected static AudioVariablesEditor Settings => GameConfig.Instance.Audio;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        SceneObject channels = createParent(SceneObject, "Audio Channels");
        m_Channels =
        [
            SoundEffect = new AudioChannelSoundEffect(createParent(channels, "Sound Effects")),
            Ambient = new AudioChannelAmbient(createParent(channels, "Ambient")),
            Music = new AudioChannelMusic(createParent(channels, "Music")),
            UI = new AudioChannelUI(createParent(channels, "UI")),
        ];
        UpdateAudioSourcesMuteState();
    }

    public void OnUpdate()
    {
        Volumes.Update();
        foreach (TAudioChannel channel in m_Channels)
        {
            channel.OnUpdate();
        }

        // Things on the track play on sources of their own, and the player who mutes the effects means those too.
        SoundGroup.Default.Volume = Volumes.CurrentMaster * Volumes.CurrentSoundEffects;
    }

    public virtual void ToggleIsMusicMute() => SetMusicMute(!IsMusicMuted);

    public virtual void SetMusicMute(bool i_IsMute)
    {
        IsMusicMuted = i_IsMute;
        UpdateAudioSourcesMuteState();
    }

    public virtual void ToggleSFXMuted() => SetSFXMute(!IsSFXMuted);

    public virtual void SetSFXMute(bool i_IsMute)
    {
        IsSFXMuted = i_IsMute;
        UpdateAudioSourcesMuteState();
    }

    public virtual void UpdateAudioSourcesMuteState()
    {
        Volumes.Music = Volumes.Ambient = IsMusicMuted ? 0f : 1f;
        Volumes.SoundEffects = Volumes.UI = IsSFXMuted ? 0f : 1f;
    }

    /// <summary>Fades out every channel over so many seconds.</summary>
    public Task StopAll(float duration) => Task.WhenAll(m_Channels.Select(channel => channel.StopAll(duration)));

    private static SceneObject createParent(SceneObject i_Parent, string i_ID) => new(i_ID, i_Parent);
}
