/*
 * Ties the state changes of GameManagerBase to storage, menu screens, ads and analytics. When a
 * transition to gameplay has covered the screen, Screen_Gameplay opens, and once the screen is
 * revealed, StartGame runs. The outcome methods let the base change the state and raise its event
 * first, and only then deal with screens. A win also decides whether the next level unlocks, and
 * IsNewLevelUnlocked keeps that answer.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Services;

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
        // Passed as a callback, not called here, because startServices reads the consent that this
        // flow settles.
        UserConsentManager.Instance.StartFlow(startServices);
    }

    public override void OnActivate()
    {
        EventManager.OnTransitionHideComplete.Register(onTransitionHideComplete);
        EventManager.OnTransitionShowComplete.Register(onTransitionShowComplete);
    }

    public override void OnDeactivate()
    {
        EventManager.OnTransitionHideComplete.UnRegister(onTransitionHideComplete);
        EventManager.OnTransitionShowComplete.UnRegister(onTransitionShowComplete);
    }

    /// <summary>A win is stored when its result appears, a moment after the finish line. Closing in between must not lose it.</summary>
    public override void OnAppQuit()
    {
        // The race is Finished before GameState is, which only LevelCompleted sets. The gap
        // between them marks a win not yet handled; after LevelCompleted the condition is false,
        // so the unlock is not evaluated twice.
        if (RaceManager.Instance.State == eRaceState.Finished && GameState != eGameState.Finished)
        {
            unlockEvaluation();
            LevelManager.Instance.SaveWin();
        }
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
        // Counted after the event, while RestartLevel counts before it. From a count of 4,
        // handlers of OnLevelStarted still read 4, but those of OnLevelReset read 5.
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
        // Must come before the screen opens, so that IsNewLevelUnlocked is up to date by then.
        // Handlers of OnLevelCompleted have already run and saw the earlier value.
        unlockEvaluation();
        showOutcome(nameof(Screen_LevelCompleted));
    }

    public override void LevelFailed()
    {
        base.LevelFailed();
        showOutcome(nameof(Screen_LevelFailedWithRevive));
    }

    public override void LevelFailedNoContinue()
    {
        base.LevelFailedNoContinue();
        if (GameConfig.Instance.Menus.OpenLevelFailedScreenAfterReviveScreen
            && MenuManagerBase.Instance.IsScrenOpened(nameof(Screen_LevelFailedWithRevive)))
        {
            Screen_Transition.GameReset();
        }
        else
        {
            showOutcome(nameof(Screen_LevelFailed));
        }
    }

    public override void ResetGame()
    {
        base.ResetGame();
        // Cleared last: the base call raises OnGameReset and the level-loaded events, whose
        // handlers can still read the flag.
        IsNewLevelUnlocked = false;
    }

    [EditorAction]
    public override void SimulateResetGame() => Screen_Transition.GameReset();

    private static void showOutcome(string i_Screen)
    {
        MenuManagerBase.Instance.CloseMenuScreen(nameof(Screen_Gameplay));
        MenuManagerBase.Instance.OpenMenuScreen(i_Screen);
    }

    private static void onTransitionHideComplete(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Gameplay));
        }
    }

    private static bool earns(LevelData i_Won, LevelData i_Next)
    {
        if (i_Next.UnlockMethod == LevelData.eUnlockMethod.Default)
        {
            return true;
        }

        // The result screen has not stored this win yet, so it is judged beside the best of the earlier ones.
        SaveData best = i_Won.SaveData.GetLevelSaveData();
        // The limit itself still counts. With a limit of 30, a run of 32 earns the level if a
        // completed earlier run took 29, but not if the best was 31.
        float limit = i_Next.UnlockedTime;
        return i_Won.IsUnlocked && (RaceManager.Instance.RaceTime <= limit || (best.IsCompleted && best.Time <= limit));
    }

    private static void startServices()
    {
        IAdMediation mediation = OutsideServices.Current.Ads;
        // Consent is set on the mediation before AdsManager initializes.
        mediation.HasUserConsent = UserConsentManager.Instance.GdprConsent;
        mediation.DoNotSell = false;
        AnalyticsManager.Instance.onServiceStart();
        AdsManager.Instance.Initialize();
    }

    private void unlockEvaluation()
    {
        LevelManager levels = LevelManager.Instance;
        LevelData won = levels.SelectedLevel;
        // Cleared first, since a restart does not reset the game and an earlier win's result would
        // linger.
        IsNewLevelUnlocked = false;
        // The pattern also fails on null, so without a next level nothing is unlocked.
        if (levels.GetLevel(won.Index + 1) is { IsUnlocked: false } next && earns(won, next))
        {
            levelUnlock(next);
        }
    }

    private void levelUnlock(LevelData i_Level)
    {
        LevelManager.Instance.Unlock(i_Level, i_Notify: false);
        // Moves on by one per call, so this must run only for a level that was still locked, as
        // unlockEvaluation ensures.
        StorageManager.Instance.CurrentLevel++;
        IsNewLevelUnlocked = true;
    }

    private void onTransitionShowComplete(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            StartGame();
        }
    }
}
