namespace Tolva.Game.Services;

public enum eRewardVideoCallResult
{
    /// <summary>The video is being shown. Whether it is watched is told later.</summary>
    Success,
    RewardVideoIsNotAvailable,
}
