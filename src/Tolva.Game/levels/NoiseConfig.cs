namespace Tolva.Game.Levels;

/// <summary>The bumps that are laid over a level's hills.</summary>
[Shared]
public sealed class NoiseConfig
{
    public bool AddNoise;

    /// <summary>Metres.</summary>
    [Range(0, 20)] public float NoiseAmplitude = 0.5f;

    /// <summary>Roughly, bumps to the metre.</summary>
    [Range(0, 2)] public float NoiseFrequency = 0.2f;

    [Range(-10000, 10000)] public float NoiseSeed;

    public static NoiseConfig Create(NoiseConfig i_Other) => (NoiseConfig)i_Other.MemberwiseClone();
}
