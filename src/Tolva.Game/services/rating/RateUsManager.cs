/*
 * Listens for loaded and completed levels while it is active, and sends both events through
 * tryShowRateUs. That method tests the settings in RateUsData and the flags kept in the
 * preferences, then records the level and opens Screen_RateUs. The screen's yes button calls
 * DisableViewable, after which no event passes the test; its later button changes nothing here.
 */
using static TolvaSDK.TolvaExtendedMethods;

namespace Tolva.Game.Services;

/// <summary>Opens the rate-us prompt once at each of a few levels, until the player agrees to rate.</summary>
public sealed class RateUsManager : Singleton<RateUsManager>
{
    internal RateUsData m_RateUsData = new();

    public static bool IsRateUsEnabled => PrefsBool.GetBool(nameof(IsRateUsEnabled), i_Default: true);

    public static bool IsRateUsViewable
    {
        get => PrefsBool.GetBool(nameof(IsRateUsViewable), i_Default: true);
        private set => PrefsBool.SetBool(nameof(IsRateUsViewable), value);
    }

    /// <summary>The levels at which the prompt has opened, as in "_3__8_".</summary>
    public static string UsedLevels
    {
        get => Preferences.GetString(nameof(UsedLevels));
        private set => Preferences.SetString(nameof(UsedLevels), value);
    }

    public static void DisableViewable() => IsRateUsViewable = false;

    public override void OnActivate()
    {
        GameManagerBase.OnLevelLoaded += onLevelLoaded;
        GameManagerBase.OnLevelCompleted += onLevelCompleted;
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnLevelLoaded -= onLevelLoaded;
        GameManagerBase.OnLevelCompleted -= onLevelCompleted;
    }

    private void onLevelLoaded() => tryShowRateUs(RateUsData.eRateUsDeliverType.LevelLoad);

    private void onLevelCompleted() => tryShowRateUs(RateUsData.eRateUsDeliverType.LevelComplete);

    private bool tryShowRateUs(RateUsData.eRateUsDeliverType i_Type)
    {
        int level = StorageManager.Instance.CurrentLevel;
        // Underscores on both sides keep one level from matching inside another: with "_15_"
        // stored, "_5_" is not found, though a bare "5" would be.
        string token = FormattableString.Invariant($"_{level}_");
        bool isDue = IsRateUsEnabled && i_Type == m_RateUsData.DeliverType && IsRateUsViewable
            && m_RateUsData.ContainsLevel(level) && !UsedLevels.Contains(token, StringComparison.Ordinal);
        if (isDue)
        {
            // Stored before the screen opens, so another completion of level 8 finds "_8_" and the
            // prompt stays shut.
            UsedLevels += token;
            MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_RateUs));
        }

        return isDue;
    }
}
