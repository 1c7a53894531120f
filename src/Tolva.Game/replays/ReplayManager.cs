namespace Tolva.Game.Replays;

/// <summary>Picks one of the level's runs on the way into a race, and plays it beside the player, after each restart too.</summary>
public sealed class ReplayManager : Singleton<ReplayManager>, IUpdate
{
    /// <summary>The seconds for which the ghost drives on after the level has ended.</summary>
    private const float StopDelay = 0.1f;

    private TPlayback m_Playback = new None();

    public enum eMode
    {
        None,
        Record,
        Replay,
    }

    /// <summary>The run chosen for the race; null when its level has none.</summary>
    public ReplayData? ReplayData { get; set; }

    private static ReplayVariableEditor m_Editor => GameConfig.Instance.GamePlay.Replays;

    public override void OnActivate()
    {
        GameManagerBase.OnGameReset += onGameReset;
        GameManagerBase.OnLevelCompleted += onLevelCompleted;
        GameManagerBase.OnLevelFailedNoContinue += onLevelFailed;
        GameManagerBase.OnLevelReset += onLevelReset;
        EventManager.OnRaceStateChanged.Register(onRaceStateChanged);
        EventManager.OnRaceStarted.Register(onRaceStarted);
        EventManager.OnTransitionPreHideComplete.Register(onPreHideComplete);
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= onGameReset;
        GameManagerBase.OnLevelCompleted -= onLevelCompleted;
        GameManagerBase.OnLevelFailedNoContinue -= onLevelFailed;
        GameManagerBase.OnLevelReset -= onLevelReset;
        EventManager.OnRaceStateChanged.UnRegister(onRaceStateChanged);
        EventManager.OnRaceStarted.UnRegister(onRaceStarted);
        EventManager.OnTransitionPreHideComplete.UnRegister(onPreHideComplete);
    }

    public void OnUpdate() => m_Playback.OnUpdate();

    /// <inheritdoc cref="ReplayVariableEditor.GetReplays"/>
    public ReplayData[]? GetReplays(string i_LevelName) => m_Editor.GetReplays(i_LevelName);

    /// <summary>Any run of the selected level. The chosen one stays as it is.</summary>
    public ReplayData? GetRandomReplay() => m_Editor.GetReplay();

    private void playStop(eStopReason i_Reason) => m_Playback.Stop(i_Reason);

    private void levelCompletionStop() => playStop(eStopReason.LevelComplete);

    private void levelFailedStopStop() => playStop(eStopReason.LevelFailed);

    private void onLevelCompleted() => CallAfter(StopDelay, levelCompletionStop);

    private void onLevelFailed() => CallAfter(StopDelay, levelFailedStopStop);

    private void onLevelReset() => playStop(eStopReason.LevelReset);

    private void onGameReset() => m_Playback = new None();

    private void onRaceStarted() => m_Playback.Start();

    private void onPreHideComplete(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            ReplayData = GetRandomReplay();
        }
    }

    private void onRaceStateChanged(eRaceState i_State)
    {
        if (i_State == eRaceState.Loading)
        {
            // A stop that is still due belongs to the race before.
            CancelTimedCalls();
            m_Playback = ReplayData is null ? new None() : new Replay();
            m_Playback.Initialize();
        }
    }
}
