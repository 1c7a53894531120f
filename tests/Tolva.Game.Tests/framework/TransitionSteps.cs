namespace Tolva.Game.Tests;

internal static class TransitionSteps
{
    /// <summary>The first half of the transition into a race, without its screen: afterwards a level is ready to be started.</summary>
    public static void CoverScreenForRace(this TestLoop _)
    {
        EventManager.OnTransitionPreHideComplete.Trigger(eTransitionType.Gameplay);
        EventManager.OnTransitionHideComplete.Trigger(eTransitionType.Gameplay);
    }
}
