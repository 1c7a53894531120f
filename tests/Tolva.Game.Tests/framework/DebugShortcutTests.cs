/*
 * Checks that each debug shortcut, called on the game manager or clicked on the debug panel,
 * brings up the screen paired with it. The keys of the table feed the theory, so each entry runs
 * as its own case. A case takes the shortcut from the menu, then in the middle of a race, and ends
 * by driving once more to show that the game still plays.
 */
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Tools;

namespace Tolva.Game.Tests;

public sealed class DebugShortcutTests
{
    /// <summary>
    /// The lambdas read the manager only when they run, so this static table can be built before a
    /// game exists.
    /// </summary>
    private static readonly Dictionary<string, (Action Take, string Screen)> s_Shortcuts = new()
    {
        ["win"] = (() => manager.SimulateLevelCompleted(), nameof(Screen_LevelCompleted)),
        ["loss"] = (() => manager.SimulateLevelFailed(), nameof(Screen_LevelFailed)),
        ["revive"] = (() => manager.SimulateLevelFailedWithRevive(), nameof(Screen_LevelFailedWithRevive)),
        ["reset"] = (() => manager.SimulateResetGame(), nameof(Screen_Map)),
        ["panel win"] = (() => click(eGameLoopDebugType.Complete), nameof(Screen_LevelCompleted)),
        ["panel loss"] = (() => click(eGameLoopDebugType.Failed), nameof(Screen_LevelFailed)),
        ["panel revive"] = (() => click(eGameLoopDebugType.FailedWithRevive), nameof(Screen_LevelFailedWithRevive)),
        ["panel next"] = (() => click(eGameLoopDebugType.NextLevel), nameof(Screen_Map)),
        ["panel reset"] = (() => click(eGameLoopDebugType.ResetGame), nameof(Screen_Map)),
    };

    public static TheoryData<string> Shortcuts => [.. s_Shortcuts.Keys];

    private static GameManager manager => GameManager.Instance;

    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void AShortcutReachesItsScreenFromTheMenuAndFromARaceAndTheGameGoesOn(string i_Name)
    {
        using var game = TestGame.Start(debugBuild: true);
        GameConfig.Instance.Debug.m_DebugMode = true;
        game.ReachMenu();
        takeShortcut();

        game.StartRace();
        game.Hold(Key.Right).Until(() => RaceManager.Instance.GetDistanceCovered() > 10);
        game.Release(Key.Right);
        takeShortcut();

        game.StartRace();
        // No assert follows: reaching this distance again is the proof that the second shortcut
        // left a playable game.
        game.Hold(Key.Right).Until(() => RaceManager.Instance.GetDistanceCovered() > 10);

        void takeShortcut()
        {
            (Action take, string screen) = s_Shortcuts[i_Name];
            // The local function reads the case name from the test's parameter, so both calls take
            // the same shortcut.
            game.Loop.Perform(take);
            game.Until(() => MenuManagerBase.Instance.IsScrenOpened(screen));
            game.Seconds(3f);
        }
    }

    private static void click(eGameLoopDebugType i_Type) => new GameLoopDebugButtonManager().OnButtonClick(i_Type);
}
