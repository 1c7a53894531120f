namespace Tolva.Game.Levels;

/// <summary>Where a coin or a fuel can stands, in the coordinates of its section's profile.</summary>
public abstract class TPickupData
{
    [Range(-5000, 5000)] public Vector3 Position;

    /// <summary>Whether it rises and falls with the track noise, and so keeps its height above a bumpy hill.</summary>
    public bool LockToNoise;
}
