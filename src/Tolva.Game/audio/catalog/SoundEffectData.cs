namespace Tolva.Game.Audio;

/// <summary>One variant of a sound effect.</summary>
[Shared]
public class SoundEffectData
{
    [Setting] internal bool m_IsActive = true;
    [Setting] internal SoundClip? m_Clip;
    [Setting] internal AudioDataSoundEffects m_Data = new();

    /// <summary>The sound manager skips an inactive variant; <see cref="Play"/> does not.</summary>
    public bool IsActive => m_IsActive;

    public SoundClip? Clip => m_Clip;

    public AudioDataSoundEffects Data => m_Data;

    /// <summary>Plays on the effects channel. The pitch is drawn between two draws, so it favours the middle of its range.</summary>
    public virtual void Play(SceneObject? i_Target)
    {
        if (m_Clip is not null)
        {
            var data = AudioDataSoundEffects.Create(m_Data.Volume, m_Data.Pitch, m_Data.Pitch, m_Data.TransitionIn, m_Data.m_SpatialBlend);
            SoundManager.Instance.SoundEffect.Play(m_Clip, data, i_Target);
        }
    }

    [EditorAction]
    internal virtual void preview() => Play(null);
}
