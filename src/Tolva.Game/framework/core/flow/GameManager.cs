using Tolva.Game.Levels;
using Tolva.Game.Services;
using Tolva.Game.Races;

namespace TolvaSDK;

/// <summary>This game's flow: it starts a level when the transition has revealed it, and sends each outcome to its screen.</summary>
public sealed class GameManager : GameManagerBase
{
    /// <summary>Just before <see cref="GameManagerBase.OnLevelLoaded"/>.</summary>
    public static event Action? OnPreLevelStarted;

    /// <summary>Just after <see cref="GameManagerBase.OnLevelLoaded"/>.</summary>
    public static event Action? OnPostLevelStarted;

    /// <summary>Whether the last win unlocked the next level. Holds until the game has been reset.</summary>
    public bool IsNewLevelUnlocked { get; private set; }

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        StorageManager.Instance.CurrentLevel = StorageManager.Instance.HighScoreLevel;
        AdsManager.Instance.Initialize();
    }

    public override void OnActivate()
    {
        EventManager.OnTransitionShowComplete.Register(onTransitionShowComplete);
    }

    public override void OnDeactivate()
    {
        EventManager.OnTransitionShowComplete.UnRegister(onTransitionShowComplete);
    }

    public override void LevelLoaded()
    {
        OnPreLevelStarted?.Invoke();
        base.LevelLoaded();
        OnPostLevelStarted?.Invoke();
    }

    public override void LevelStarted()
    {
        base.LevelStarted();
        StorageManager.Instance.LevelCount++;
    }

    public override void RestartLevel()
    {
        StorageManager.Instance.LevelCount++;
        base.RestartLevel();
    }

    public override void LevelCompleted()
    {
        base.LevelCompleted();
        unlockEvaluation();
    }

    public override void ResetGame()
    {
        base.ResetGame();
        IsNewLevelUnlocked = false;
    }

    private static bool earns(LevelData i_Won, LevelData i_Next)
    {
        if (i_Next.UnlockMethod == LevelData.eUnlockMethod.Default)
        {
            return true;
        }

        // The result screen has not stored this win yet, so it is judged beside the best of the earlier ones.
        SaveData best = i_Won.SaveData.GetLevelSaveData();
        float limit = i_Next.UnlockedTime;
        return i_Won.IsUnlocked && (RaceManager.Instance.RaceTime <= limit || (best.IsCompleted && best.Time <= limit));
    }

    private void unlockEvaluation()
    {
        LevelManager levels = LevelManager.Instance;
        LevelData won = levels.SelectedLevel;
        IsNewLevelUnlocked = false;
        if (levels.GetLevel(won.Index + 1) is { IsUnlocked: false } next && earns(won, next))
        {
            levels.Unlock(next, i_Notify: false);
            StorageManager.Instance.CurrentLevel++;
            IsNewLevelUnlocked = true;
        }
    }

    private void onTransitionShowComplete(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            StartGame();
        }
    }
}
