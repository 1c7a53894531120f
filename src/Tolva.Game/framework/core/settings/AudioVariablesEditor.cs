using Tolva.Game.Audio;

namespace TolvaSDK;

[Shared]
public abstract class AudioVariablesEditorBase
{
    /// <summary>Its root carries a sound source beside the emitter.</summary>
    [Holds(typeof(AudioEmitter), "a sound emitter")] public Template? EmitterTemplate;

    public SoundGroup SoundEffectMixer = new();
    public SoundGroup MusicMixer = new();
    public SoundGroup AmbientMixer = new();
    public SoundGroup UIMixer = new();
}

/// <summary>The sound channels, and the catalogues of music, ambience and effects.</summary>
public sealed class AudioVariablesEditor : AudioVariablesEditorBase
{
    public MusicVariableEditor Music = new();
    public AmbientMusicVariableEditor Ambient = new();
    public SoundEffectVariableEditor SoundEffect = new();
}
