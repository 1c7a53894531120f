namespace Tolva.Game.Audio;

/// <summary>The variants of one kind of effect.</summary>
[Shared]
public sealed class CachedSoundEffectList
{
    [Setting] internal bool m_IsCached;
    [Setting] internal bool m_StopPrevious;
    [Setting] internal SoundEffectData[] m_Sounds = [];

    /// <summary>Whether the kind plays on an emitter of its own, which neither the mute flag nor the end of a level reaches.</summary>
    public bool IsCached => m_IsCached;

    /// <summary>Whether a new play cuts the one before.</summary>
    public bool StopPrevious => m_StopPrevious;

    public SoundEffectData? GetRandomEffect() => m_Sounds.RandomOrDefault();
}
