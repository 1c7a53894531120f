namespace TolvaSDK;

/// <summary>The events of the race and of the menu transition. Register when activated, and unregister when deactivated.</summary>
public static class EventManager
{
    public static BusEvent OnRaceStarted { get; } = new();

    public static BusEvent OnRaceFinished { get; } = new();

    public static BusEvent OnRaceRestart { get; } = new();

    public static BusEvent<eRaceState> OnRaceStateChanged { get; } = new();

    /// <summary>The transition starts to cover the screen.</summary>
    public static BusEvent<eTransitionType> OnTransitionPreHideComplete { get; } = new();

    /// <summary>The screen is covered. On the way to the main menu, the game has been reset by now.</summary>
    public static BusEvent<eTransitionType> OnTransitionHideComplete { get; } = new();

    /// <summary>The transition is about to reveal the screen.</summary>
    public static BusEvent<eTransitionType> OnTransitionPreShowComplete { get; } = new();

    /// <summary>The screen is fully revealed.</summary>
    public static BusEvent<eTransitionType> OnTransitionShowComplete { get; } = new();

    public static BusEvent<eReasonForDeath> OnPlayerKilled { get; } = new();

    /// <summary>Carries the intensity, and the duration in seconds.</summary>
    public static BusEvent<float, float> OnShakeCamera { get; } = new();
}
