namespace Tolva.Engine;

/// <summary>A fader over every <see cref="SoundSource"/> that is sent to it. Settings may hold one as a record.</summary>
[Shared]
public sealed class SoundGroup
{
    private static readonly PerRun<SoundGroup> s_Default = new(() => new SoundGroup());

    [Range(0, 2)] public float Volume = 1f;

    /// <summary>The group of the sources that name none.</summary>
    public static SoundGroup Default => s_Default.Value;
}
