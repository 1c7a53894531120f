namespace Tolva.Game.Tools;

/// <summary>The debug panel that jumps about in the flow of a level. It shows in the menus and during a race.</summary>
public sealed class GameLoopDebugButtonManager : Component, IActivation, IUpdate
{
    /// <summary>Folds the row of actions in and out.</summary>
    internal BasicButton m_SwitchButtonState = null!;

    /// <summary>Hides the panel for the rest of the run.</summary>
    internal BasicButton m_HideButton = null!;
    internal SceneObject m_ButtonsParent = null!;

    private bool m_ShowButtons;

    private static DebugVariablesEditor settings => GameConfig.Instance.Debug;

    public void OnActivate() => bindButtons();

    public void OnDeactivate() { }

    public void OnUpdate()
    {
        bool isVisible = GameManager.Instance.GameState is eGameState.Idle or eGameState.Playing && settings.ShowGameLoopButtons;
        bool isAppearing = isVisible && !m_SwitchButtonState.SceneObject.IsActive;
        m_SwitchButtonState.SceneObject.SetActive(isVisible);
        m_HideButton.SceneObject.SetActive(isVisible);
        m_ButtonsParent.SetActive(isVisible && m_ShowButtons);

        // A button forgets its callback whenever it is hidden.
        if (isAppearing)
        {
            bindButtons();
        }
    }

    public void OnButtonClick(eGameLoopDebugType i_Type)
    {
        GameManager game = GameManager.Instance;
        if (i_Type == eGameLoopDebugType.FailedWithRevive)
        {
            // The game manager's own shortcut would first start a game in the menus.
            game.GameOver(i_ForceNoContinue: false);
        }
        else
        {
            game.SimulateGameLoop(i_Type);
        }
    }

    private void bindButtons()
    {
        m_SwitchButtonState.Setup(() => SetButtonState(!m_ShowButtons));
        m_HideButton.Setup(static () => settings.ShowGameLoopButtons = false);
    }

    private void SetButtonState(bool i_ShowButtons) => m_ShowButtons = i_ShowButtons;
}
