namespace Tolva.Game.Audio;

/// <summary>How one sound is played.</summary>
public interface IAudioData
{
    /// <summary>From 0 to 1. It is squared on its way to the source, which makes its steps even to the ear.</summary>
    float Volume { get; }

    /// <summary>May be drawn anew on every read, so read it once for a play.</summary>
    float Pitch { get; }

    /// <summary>The seconds that a fade from silence to a volume of 1 takes; 0 for none.</summary>
    float TransitionIn { get; }

    /// <summary>0 for a sound that is the same everywhere, 1 for one that has a place.</summary>
    float SpatialBlend { get; }
}
