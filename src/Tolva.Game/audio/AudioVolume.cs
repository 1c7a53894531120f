namespace Tolva.Game.Audio;

/// <summary>The master volume and those of the channels, from 0 to 1. Each glides to what it is set to, and reads as where it is.</summary>
public sealed class AudioVolume
{
    public const float DEFAULT_VOLUME = 1f;

    /// <summary>Seconds of unscaled time for a swing from 0 to 1.</summary>
    public const float DEFAULT_SMOOTHTIME = 0.25f;

    public AnimFloat ValueMaster { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public AnimFloat ValueSFX { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public AnimFloat ValueAmbient { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public AnimFloat ValueMusic { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public AnimFloat ValueUI { get; set; } = new(DEFAULT_VOLUME, DEFAULT_SMOOTHTIME);

    public float Master { get => CurrentMaster; set => ValueMaster.Target = Maths.Clamp01(value); }

    public float SoundEffects { get => CurrentSoundEffects; set => ValueSFX.Target = Maths.Clamp01(value); }

    public float Ambient { get => CurrentAmbient; set => ValueAmbient.Target = Maths.Clamp01(value); }

    public float Music { get => CurrentMusic; set => ValueMusic.Target = Maths.Clamp01(value); }

    public float UI { get => CurrentUI; set => ValueUI.Target = Maths.Clamp01(value); }

    public float CurrentMaster => Maths.Clamp01(ValueMaster.Current);

    public float CurrentSoundEffects => Maths.Clamp01(ValueSFX.Current);

    public float CurrentAmbient => Maths.Clamp01(ValueAmbient.Current);

    public float CurrentMusic => Maths.Clamp01(ValueMusic.Current);

    public float CurrentUI => Maths.Clamp01(ValueUI.Current);

    public void Update()
    {
        foreach (AnimFloat volume in (ReadOnlySpan<AnimFloat>)[ValueMaster, ValueSFX, ValueAmbient, ValueMusic, ValueUI])
        {
            volume.UpdateWithDelta(Clock.UnscaledDeltaTime);
        }
    }
}
