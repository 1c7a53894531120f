namespace Tolva.Engine;

/// <summary>A fader over every <see cref="AudioSource"/> that is sent to it. Settings may hold one as a record.</summary>
[Shared]
public sealed class AudioGroup
{
    private static readonly PerRun<AudioGroup> s_Default = new(() => new AudioGroup());

    public float Volume = 1f;

    /// <summary>The group of the sources that name none.</summary>
    public static AudioGroup Default => s_Default.Value;
}
