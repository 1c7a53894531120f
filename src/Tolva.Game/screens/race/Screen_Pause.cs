namespace Tolva.Game.Screens;

/// <summary>Stops time until the player continues, restarts or quits.</summary>
public sealed class Screen_Pause : TMenuScreen
{
    internal BasicButton m_Continue = null!;
    internal BasicButton m_Restart = null!;
    internal BasicButton m_Settings = null!;
    internal BasicButton m_Quit = null!;

    public override void OnActivate()
    {
        m_Continue.Setup(() => leave(returnToRace));
        m_Restart.Setup(() => leave(restart));
        m_Settings.Setup(() => MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Settings)));

        // The screen stays until the reset behind the transition hides it.
        m_Quit.Setup(() => leave(Screen_Transition.GameReset));
        Clock.TimeScale = 0f;
    }

    private void leave(Action i_Way)
    {
        Clock.TimeScale = 1f;
        m_Continue.ResetButton();
        m_Restart.ResetButton();
        m_Quit.ResetButton();
        i_Way();
    }

    private void restart()
    {
        // First, because it kills every tween and would take the screens' fades with them.
        GameManager.Instance.RestartLevel();
        returnToRace();
    }

    private void returnToRace()
    {
        MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Gameplay));
        Close();
    }
}
