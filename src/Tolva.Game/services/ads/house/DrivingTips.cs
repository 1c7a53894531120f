namespace Tolva.Game.Services;

/// <summary>What the house adverts have to say.</summary>
public sealed class DrivingTips : SingletonAsset<DrivingTips>
{
    [Count(1, 100)] public DrivingTip[] Tips = [];
}
