namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Offers the next upgrade for a video.</summary>
public sealed class UpgradeAdsModule : TVideoModule
{
    protected override bool isCalledFor => vehicle.IsUpgradeOfferedForVideo;
}
