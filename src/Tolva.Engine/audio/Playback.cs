namespace Tolva.Engine;

/// <summary>One clip on its way from start to end, as the engine reckons it. <see cref="AudioSystem"/> reuses these.</summary>
[NotCopied]
internal sealed class Playback
{
    public SoundSource Source { get; set; } = null!;

    public Wave Wave { get; set; } = null!;

    /// <summary>Seconds into the wave.</summary>
    public double Position { get; set; }

    /// <summary>The device's number for it; none until the end of the frame in which it began.</summary>
    public int? Voice { get; set; }

    /// <summary>What the device was last told.</summary>
    public VoiceSettings Settings { get; set; }
}
