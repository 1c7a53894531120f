/*
 * Collects the names of the screens seen open and compares them, frame by frame, with the game
 * state and the time scale. Look does both and fails after too long a mismatch, with Describe
 * supplying the message.
 */
using Tolva.Game.Races;
using Tolva.Game.Screens;

namespace Tolva.Soak.Tests;

/// <summary>Fails when the screens that are open have not fitted the state of the game for longer than any of them fades.</summary>
internal sealed class ScreenWatch
{
    private const int LongestFade = 90;

    private static readonly string[] s_Menus =
        [nameof(Screen_Welcome), nameof(Screen_Map), nameof(Screen_VehicleShop), nameof(Screen_Profile), nameof(Screen_Offer)];

    private static readonly string[] s_Race = [nameof(Screen_Gameplay), nameof(Screen_Pause), nameof(Screen_NoFuel)];
    private static readonly string[] s_Results = [nameof(Screen_LevelCompleted), nameof(Screen_LevelFailed), nameof(Screen_MapUnlocked)];

    private int m_FramesAmiss;

    public HashSet<string> Seen { get; } = [];

    private static IReadOnlyList<string> open => MenuManagerBase.Instance.OpenedScreens;

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        Seen.UnionWith(open);
        // One fitting frame starts the count afresh, so only the 91st bad frame in a row fails.
        m_FramesAmiss = fits() ? 0 : m_FramesAmiss + 1;
        if (m_FramesAmiss > LongestFade)
        {
            Assert.Fail($"In frame {Clock.FrameCount}: {Describe()}");
        }
    }

    public static string Describe() =>
        $"{GameManager.Instance.GameState}, {RaceManager.Instance.State}, time scale {Clock.TimeScale}, {string.Join(" + ", open)}";

    /// <summary>
    /// Anything goes during a transition. Otherwise a time scale of 0 and an open pause screen must
    /// come together: either one alone is amiss. In Idle the map may be open with an offer, but the
    /// welcome screen may not be open with the shop.
    /// </summary>
    private static bool fits() => open.Contains(nameof(Screen_Transition))
        || ((Clock.TimeScale == 0f) == open.Contains(nameof(Screen_Pause)) && GameManager.Instance.GameState switch
        {
            eGameState.Idle => !shows(s_Race) && !shows(s_Results)
                && !(open.Contains(nameof(Screen_Welcome)) && open.Contains(nameof(Screen_VehicleShop))),
            eGameState.Playing or eGameState.Paused => shows(s_Race) && !shows(s_Menus) && !shows(s_Results),
            _ => shows(s_Results) && !shows(s_Menus) && !shows(s_Race),
        });

    private static bool shows(string[] i_Screens) => i_Screens.Any(open.Contains);
}
