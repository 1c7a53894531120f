namespace Tolva.Game.Vehicles;

/// <summary>How a shop item becomes the player's.</summary>
public enum eUnlockMethod
{
    Unlocked,

    /// <summary>By reaching a level, or earlier for coins or videos.</summary>
    Level,
    Ads,
    Cash,
}
