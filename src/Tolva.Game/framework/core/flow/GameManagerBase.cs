using Tolva.Game.Levels;

namespace TolvaSDK;

/// <summary>
/// The game's state machine. Each transition changes the state and then raises its event. None but pausing checks the state
/// that it starts from: that is the caller's business.
/// </summary>
[ExecutionOrder(eExecutionOrder.GameManager)]
public abstract partial class GameManagerBase : Singleton<GameManager>, IUpdate
{
    private const int DefaultFrameRate = 60;

    internal bool m_ShowLevelLogs;

    private (int Width, int Height) m_OriginalRes;

    public delegate void GameEvent();

    public delegate void LevelEvent();

    public delegate void OnScreenChangedEvent(int i_Width, int i_Height);

    /// <summary>The game is back at the main menu. <see cref="OnLevelLoaded"/> follows.</summary>
    public static event GameEvent? OnGameReset;

    public static event GameEvent? OnGamePause;

    public static event GameEvent? OnGameUnPause;

    /// <summary>The level starts over without leaving the race; <see cref="OnLevelStarted"/> is not raised again.</summary>
    public static event GameEvent? OnLevelReset;

    public static event LevelEvent? OnLevelContinue;

    public static event LevelEvent? OnLevelStarted;

    public static event LevelEvent? OnLevelCompleted;

    /// <summary>On the first frame, and after every game reset.</summary>
    public static event LevelEvent? OnLevelLoaded;

    /// <summary>The level is lost, but the player may still continue.</summary>
    public static event LevelEvent? OnLevelFailed;

    public static event LevelEvent? OnLevelFailedNoContinue;

    public static event OnScreenChangedEvent? OnScreenChanged;

    public eGameState GameState { get; private set; }

    /// <summary>The continues used in the current level.</summary>
    public int CurrContinueAmount { get; private set; }

    public static void SetDefaultFPS() => Clock.TargetFrameRate = DefaultFrameRate;

    public override void OnAwakeEvent()
    {
        m_OriginalRes = (Display.Width, Display.Height);
        SetDefaultFPS();
        GameConfig.Instance.Debug.InitOnGameManagerAwakeEvent();
        Reset();
    }

    public override void OnStart() => LevelLoaded();

    public virtual void OnUpdate()
    {
        if (m_OriginalRes != (Display.Width, Display.Height))
        {
            m_OriginalRes = (Display.Width, Display.Height);
            OnScreenChanged?.Invoke(Display.Width, Display.Height);
        }
    }

    /// <summary>Back to idle, without telling anyone.</summary>
    [EditorAction]
    public void Reset()
    {
        GameState = eGameState.Idle;
        CurrContinueAmount = 0;
        KillAllTweensWithExclusionsList();
        Clock.TimeScale = 1f;
    }

    public virtual void KillAllTweensWithExclusionsList() => Tweens.KillAll(TweenIdsBase.IdsToExcludeFromGameReset);

    public virtual void LevelLoaded() => announce(OnLevelLoaded, "Level Loaded");

    public virtual void StartGame() => LevelStarted();

    public virtual void LevelStarted()
    {
        GameState = eGameState.Playing;
        CurrContinueAmount = 0;
        announce(OnLevelStarted, "Level Started");
    }

    public virtual void LevelCompleted()
    {
        GameState = eGameState.Finished;
        announce(OnLevelCompleted, "Level Completed");
    }

    public virtual void GameOver(bool i_ForceNoContinue)
    {
        if (i_ForceNoContinue)
        {
            LevelFailedNoContinue();
        }
        else
        {
            LevelFailed();
        }
    }

    public virtual void LevelFailed()
    {
        GameState = eGameState.GamePreOver;
        announce(OnLevelFailed, "Level Failed");
    }

    public virtual void LevelFailedNoContinue()
    {
        GameState = eGameState.GameOver;
        announce(OnLevelFailedNoContinue, "Level FailedNoContinue");
    }

    public virtual void LevelContinue()
    {
        GameState = eGameState.Playing;
        CurrContinueAmount++;
        OnLevelContinue?.Invoke();
    }

    public virtual void RestartLevel()
    {
        KillAllTweensWithExclusionsList();
        Clock.TimeScale = 1f;
        OnLevelReset?.Invoke();
    }

    /// <summary>For a game that can put a level back without restarting it; this one cannot.</summary>
    public virtual void ResetLevel() { }

    /// <summary>Returns to the main menu.</summary>
    public virtual void ResetGame()
    {
        Reset();
        LevelManager.Instance.OpenMap();
        OnGameReset?.Invoke();
        Log.Message("Game Reset");
        LevelLoaded();
    }

    public virtual void PauseGame()
    {
        if (GameState == eGameState.Playing)
        {
            GameState = eGameState.Paused;
        }

        OnGamePause?.Invoke();
    }

    public virtual void UnPauseGame()
    {
        if (GameState == eGameState.Paused)
        {
            GameState = eGameState.Playing;
        }

        OnGameUnPause?.Invoke();
    }

    private void announce(LevelEvent? i_Event, string i_LogText)
    {
        i_Event?.Invoke();
        if (m_ShowLevelLogs)
        {
            Log.Message(i_LogText);
        }
    }
}
