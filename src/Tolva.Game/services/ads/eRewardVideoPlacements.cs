namespace Tolva.Game.Services;

/// <summary>Where a rewarded video is offered. The names go to the mediation service and into analytics as they stand.</summary>
public enum eRewardVideoPlacements
{
    none,
    level_complete_claim_rv,
    level_failed_revive_rv,
    get_car_rv,
    upgrade_car_rv,
}
