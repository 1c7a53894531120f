namespace Tolva.Game.Races;

/// <summary>Follows the race. Its calls come from the <see cref="RaceManager"/> above it, not from the engine.</summary>
public interface IRaceModules
{
    void OnStartUp();

    void OnActivate();

    void OnDeactivate();

    void OnGameReset();

    void OnLevelStarted();

    void OnRaceStarted();

    void OnRaceFinished();

    void OnRaceRestart();

    void OnUpdate();

    void OnFixedUpdate();

    void OnLateUpdate();
}
