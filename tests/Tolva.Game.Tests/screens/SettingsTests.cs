/*
 * Drives the settings screen through a whole running game: the switches, the way back to the
 * pause, and the terms. The tests click by path and compare with the live managers, so
 * openFromTheMenu has to reach the screen before a switch can be used.
 */
using Tolva.Game.Audio;
using Tolva.Game.Screens;

namespace Tolva.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The order must match that of settings, since the first test uses one index for both.
    /// </summary>
    private static readonly string[] s_Rows = ["Music", "Sound", "Haptic", "Controls"];

    private readonly TestGame m_Game = TestGame.Start();

    private static bool[] settings =>
    [
        !SoundManager.Instance.IsMusicMuted,
        !SoundManager.Instance.IsSFXMuted,
        HapticManager.Instance.IsHapicEnabled,
        StorageManager.Instance.InvertedControls,
    ];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EachSwitchChangesItsOwnSettingAndIsKeptAfterARestart()
    {
        // These are the values of a fresh game. Comparing the whole array after each click also
        // catches a switch that changes a neighbour's setting.
        bool[] expected = [true, true, true, false];
        openFromTheMenu();
        foreach ((int index, string row) in s_Rows.Index())
        {
            m_Game.Click($"Screen_Settings/{row}");
            expected[index] = !expected[index];
            Assert.Equal(expected, settings);
        }

        m_Game.Restart();
        openFromTheMenu();
        Assert.Equal(expected, settings);
        // Every switch was clicked once, so the three that began on read OFF and the controls read
        // ON.
        Assert.Equal(["OFF", "OFF", "OFF", "ON"], s_Rows.Select(row => m_Game.VisibleTexts($"{row}/Switch").Single()));
    }

    [Fact]
    public void InARaceTheSettingsOpenOverThePauseAndEscapeLeadsBackToIt()
    {
        m_Game.StartRace();
        Assert.False(m_Game.CanClick("Top Bar/Settings"));
        m_Game.Press(Key.Escape);
        m_Game.AwaitScreen<Screen_Pause>();
        m_Game.Click("Screen_Pause/Settings");
        m_Game.AwaitScreen<Screen_Settings>();
        m_Game.Press(Key.Escape);
        m_Game.Until(() => m_Game.CanClick("Screen_Pause/Continue"));
        // Coming back from the settings must not set the race going again.
        Assert.Equal(0f, Clock.TimeScale);
    }

    [Fact]
    public void TheTermsCanBeReadAgainAndEnterAcceptsThem()
    {
        openFromTheMenu();
        m_Game.Click("Consent Button");
        m_Game.Until(() => !m_Game.CanClick("Consent Button"));
        m_Game.PressEnterUntil(() => m_Game.CanClick("Consent Button"));
    }

    private void openFromTheMenu()
    {
        m_Game.ReachMenu();
        m_Game.Click("Top Bar/Settings");
        m_Game.AwaitScreen<Screen_Settings>();
    }
}
