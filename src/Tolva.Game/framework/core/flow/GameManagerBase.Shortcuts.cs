/*
 * Forces level outcomes and level changes, either by enum value through SimulateGameLoop or
 * through the editor actions. Actions that need a running level call ensurePlaying first, whereas
 * the enum's Complete and Failed act on whatever state the game is in.
 */
namespace TolvaSDK;

// The shortcuts of the debug panel, which jump to any point in the flow of a level.
public abstract partial class GameManagerBase
{
    /// <summary>Does nothing outside debug mode.</summary>
    public void SimulateGameLoop(eGameLoopDebugType i_Type)
    {
        // Stays null outside debug mode and for values without a case, such as ToggleGDPR, so that
        // nothing is invoked.
        Action? shortcut = !GameConfig.Instance.Debug.DebugMode ? null : i_Type switch
        {
            eGameLoopDebugType.Complete => LevelCompleted,
            eGameLoopDebugType.FailedWithRevive => SimulateLevelFailedWithRevive,
            eGameLoopDebugType.Failed => () => GameOver(i_ForceNoContinue: true),
            eGameLoopDebugType.PrevLevel => SimulatePrevLevel,
            eGameLoopDebugType.NextLevel => SimulateNextLevel,
            eGameLoopDebugType.ResetLevel => ResetLevel,
            eGameLoopDebugType.ResetGame => ResetGame,
            _ => null,
        };
        shortcut?.Invoke();
    }

    [EditorAction]
    public virtual void SimulateLevelCompleted()
    {
        ensurePlaying();
        LevelCompleted();
    }

    [EditorAction]
    public virtual void SimulateLevelFailedWithRevive()
    {
        ensurePlaying();
        // A level already being played skips the reset in ensurePlaying, so its used continues are
        // cleared here.
        CurrContinueAmount = 0;
        GameOver(i_ForceNoContinue: false);
    }

    [EditorAction]
    public virtual void SimulateLevelFailed()
    {
        ensurePlaying();
        GameOver(i_ForceNoContinue: true);
    }

    [EditorAction]
    public virtual void SimulatePrevLevel()
    {
        StorageManager storage = StorageManager.Instance;
        // Never steps below the default start level: if that is 1, level 1 stays 1.
        storage.CurrentLevel = Math.Max(storage.CurrentLevel - 1, storage.DefaultStartlevel);
        ResetGame();
    }

    [EditorAction]
    public virtual void SimulateNextLevel()
    {
        StorageManager.Instance.CurrentLevel++;
        ResetGame();
    }

    [EditorAction]
    public virtual void SimulateResetLevel()
    {
        ensurePlaying();
        ResetLevel();
    }

    [EditorAction]
    public virtual void SimulateResetGame() => ResetGame();

    private void ensurePlaying()
    {
        // Paused counts as not playing too, so a paused level is reset and started afresh, raising
        // the reset, loaded and started events on the way.
        if (GameState != eGameState.Playing)
        {
            ResetGame();
            StartGame();
        }
    }
}
