/*
 * Smooths the volumes so that a new setting is heard as a glide and not as a jump. A setter only
 * stores a clamped target in its field; Update moves the matching AnimFloat towards it, and the
 * getters read that AnimFloat. A value read straight after it was set is therefore still the old
 * one. SoundManagerBase calls Update each frame before it updates the channels, which multiply the
 * master by their own volume.
 */
namespace Tolva.Game.Audio;

/// <summary>The master volume and those of the channels, from 0 to 1. Each glides to what it is set to, and reads as where it is.</summary>
public sealed class AudioVolume
{
    public const float DEFAULT_VOLUME = 1f;

    /// <summary>Seconds of unscaled time for a swing from 0 to 1.</summary>
    public const float DEFAULT_SMOOTHTIME = 0.25f;

    /// <summary>
    /// These are targets, not present values. They start equal to the AnimFloats below, so nothing
    /// glides until a setter changes one.
    /// </summary>
    private float m_Master = DEFAULT_VOLUME;
    private float m_SFX = DEFAULT_VOLUME;
    private float m_Ambient = DEFAULT_VOLUME;
    private float m_Music = DEFAULT_VOLUME;
    private float m_UI = DEFAULT_VOLUME;

    public AnimFloat ValueMaster { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public AnimFloat ValueSFX { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public AnimFloat ValueAmbient { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public AnimFloat ValueMusic { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public AnimFloat ValueUI { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public float Master { get => CurrentMaster; set => m_Master = Maths.Clamp01(value); }

    public float SoundEffects { get => CurrentSoundEffects; set => m_SFX = Maths.Clamp01(value); }

    public float Ambient { get => CurrentAmbient; set => m_Ambient = Maths.Clamp01(value); }

    public float Music { get => CurrentMusic; set => m_Music = Maths.Clamp01(value); }

    public float UI { get => CurrentUI; set => m_UI = Maths.Clamp01(value); }

    public float CurrentMaster => Maths.Clamp01(ValueMaster.Current);

    public float CurrentSoundEffects => Maths.Clamp01(ValueSFX.Current);

    public float CurrentAmbient => Maths.Clamp01(ValueAmbient.Current);

    public float CurrentMusic => Maths.Clamp01(ValueMusic.Current);

    public float CurrentUI => Maths.Clamp01(ValueUI.Current);

    public void Update()
    {
        // Unscaled time keeps a glide at the same speed while game time is slowed or stopped.
        ValueMaster.UpdateWithDelta(m_Master, Clock.UnscaledDeltaTime);
        ValueSFX.UpdateWithDelta(m_SFX, Clock.UnscaledDeltaTime);
        ValueAmbient.UpdateWithDelta(m_Ambient, Clock.UnscaledDeltaTime);
        ValueMusic.UpdateWithDelta(m_Music, Clock.UnscaledDeltaTime);
        ValueUI.UpdateWithDelta(m_UI, Clock.UnscaledDeltaTime);
    }
}
