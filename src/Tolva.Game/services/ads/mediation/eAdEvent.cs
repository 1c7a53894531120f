namespace Tolva.Game.Services;

public enum eAdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,

    /// <summary>A rewarded video has been watched to its end. Comes before <see cref="Hidden"/>.</summary>
    RewardEarned,
    Hidden,
}
