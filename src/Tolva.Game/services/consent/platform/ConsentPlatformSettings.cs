namespace Tolva.Game.Services;

public sealed class ConsentPlatformSettings : SingletonAsset<ConsentPlatformSettings>
{
    /// <summary>Whether the local platform shows its dialog, after the consent window.</summary>
    public bool Asks;
}
