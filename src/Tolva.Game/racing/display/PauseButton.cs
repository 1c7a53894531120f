using Tolva.Game.Screens;

namespace Tolva.Game.Races;

/// <summary>Opens the pause screen, as long as the race has no outcome.</summary>
public sealed class PauseButton : Component, IActivation
{
    internal BasicButton m_Button = null!;

    public void OnActivate() => m_Button.Setup(onClick);

    public void OnDeactivate() { }

    private static void onClick()
    {
        if (!RaceManager.Instance.IsDecided)
        {
            MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Pause));
        }
    }
}
