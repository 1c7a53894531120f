/*
 * Follows the outcome of each race through the events of GameManagerBase and decides, when a level
 * loads, whether to ask MAXIntersitial for an advert. The level events and the closing of rewarded
 * videos set three flags, which onLevelLoaded reads and then clears, except for the first-attempt
 * flag. A cool-down shared by interstitials and watched videos is counted down in OnUpdate and can
 * refuse the attempt in TryShowInterstitial.
 */
namespace Tolva.Game.Services;

/// <summary>
/// Tries an interstitial on each return to the menu: never before the first race has ended, on the early levels, after a win whose
/// video was watched, or during the cool-down.
/// </summary>
public sealed class InterstitialHandler : TMaxHandler
{
    private const string WinPlacement = "on_win";
    private const string LosePlacement = "on_lose";
    private const string LogPrefix = $"{nameof(InterstitialHandler)} : {nameof(onLevelLoaded)}(): ";

    internal MAXIntersitial m_Interstitial = null!;

    /// <summary>
    /// Cleared by the first win or loss and not set again, so a level load before that makes no
    /// attempt.
    /// </summary>
    private bool m_IsFirstAttempt = true;
    private bool m_IsRewardShownOnThisLevel;
    private bool m_IsLevelFinished;

    // Whole seconds of unscaled time, and the part of the next one that has passed.
    private int m_CoolDownCounter;
    private float m_Timer;

    public static bool IsFirstInterstitialShown
    {
        get => TolvaExtendedMethods.PrefsBool.GetBool(nameof(IsFirstInterstitialShown));
        private set => TolvaExtendedMethods.PrefsBool.SetBool(nameof(IsFirstInterstitialShown), value);
    }

    private bool m_IsInterstitialSatisfied => m_CoolDownCounter <= 0;

    public override void SetRefs() => m_Interstitial ??= SceneObject.Require<MAXIntersitial>();

    public override void EnableHandler()
    {
        IMaxRewardVideo.OnRewardClose += onRewardClose;
        GameManagerBase.OnLevelCompleted += onLevelCompleted;
        GameManagerBase.OnLevelFailed += onLevelFailed;
        GameManagerBase.OnLevelFailedNoContinue += onLevelFailed;
        GameManagerBase.OnLevelLoaded += onLevelLoaded;
    }

    public override void DisableHandler()
    {
        IMaxRewardVideo.OnRewardClose -= onRewardClose;
        GameManagerBase.OnLevelCompleted -= onLevelCompleted;
        GameManagerBase.OnLevelFailed -= onLevelFailed;
        GameManagerBase.OnLevelFailedNoContinue -= onLevelFailed;
        GameManagerBase.OnLevelLoaded -= onLevelLoaded;
    }

    public override void Initialize()
    {
        m_Interstitial.Initialize();
        base.Initialize();
    }

    public override void OnUpdate()
    {
        // With no cool-down running the timer stands still, so idle time is not credited to the
        // next one.
        if (m_IsInterstitialSatisfied)
        {
            return;
        }

        m_Timer += Clock.UnscaledDeltaTime;
        // A count is taken once the sum exceeds 1 s, and the sum then restarts from zero. With
        // frames of 0.4 s, one count lasts three frames, or 1.2 s.
        if (m_Timer > 1f)
        {
            m_CoolDownCounter--;
            m_Timer = 0f;
        }
    }

    /// <returns>Whether the attempt was permitted. If so the cool-down starts, even when no interstitial was ready.</returns>
    public bool TryShowInterstitial(string i_Placement)
    {
        // A refusal leaves the cool-down as it was.
        if (!m_IsInterstitialSatisfied || !AdsManager.Instance.EnableIntersitial)
        {
            return false;
        }

        resetCoolDown(AdsManagerBase.m_Parameters.IntersitialCoolDown);
        IsFirstInterstitialShown = true;
        m_Interstitial.ShowInterstitial(i_Placement);
        return true;
    }

    /// <summary>
    /// Overwrites what is left and does not add to it: the latest advert sets the wait, even if
    /// more time remained.
    /// </summary>
    private void resetCoolDown(int i_Seconds) => m_CoolDownCounter = i_Seconds;

    private void onLevelCompleted() => (m_IsFirstAttempt, m_IsLevelFinished) = (false, true);

    private void onLevelFailed() => (m_IsFirstAttempt, m_IsLevelFinished) = (false, false);

    private void onRewardClose(string i_Placement, bool i_IsWatched)
    {
        if (i_IsWatched)
        {
            resetCoolDown(AdsManagerBase.m_Parameters.RewardVideoCoolDown);
            // Counts only after a win. A video watched during the race or after a loss starts the
            // cool-down, but does not set this flag.
            m_IsRewardShownOnThisLevel |= m_IsLevelFinished;
        }
    }

    private void onLevelLoaded()
    {
        if (!m_IsFirstAttempt)
        {
            tryAfterRace();
        }

        // Cleared only after the attempt, which reads both flags to learn how the last race ended.
        m_IsRewardShownOnThisLevel = m_IsLevelFinished = false;
    }

    private void tryAfterRace()
    {
        int level = StorageManager.Instance.CurrentLevel;
        // The level has to exceed this value: with a minimum of 3, level 3 is still refused and
        // level 4 may try.
        int minLevel = AdsManagerBase.m_Parameters.IntersitialMinLevel;
        if (m_IsRewardShownOnThisLevel)
        {
            Log.Message($"{LogPrefix}Won't call TryShowInterstitial after a RewardVideo");
        }
        else if (level > minLevel)
        {
            TryShowInterstitial(m_IsLevelFinished ? WinPlacement : LosePlacement);
        }
        else
        {
            Log.Message($"{LogPrefix}Not allowed to show interstitial CurrentLevel: {level} < InterstitialMinLevel: {minLevel}");
        }
    }
}
