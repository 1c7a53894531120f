namespace Tolva.Game.Services;

/// <summary>What the house adverts have to say.</summary>
public sealed class DrivingTips : SingletonAsset<DrivingTips>
{
    public DrivingTip[] Tips = [];
}
