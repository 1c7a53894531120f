namespace Tolva.Game.Screens;

/// <summary>The main menu. It makes way for a race, and the game's reset brings it back.</summary>
public sealed class Screen_Welcome : TMenuScreen
{
    public override void OnActivate() => EventManager.OnTransitionHideComplete.Register(onHideComplete);

    public override void OnDeactivate() => EventManager.OnTransitionHideComplete.UnRegister(onHideComplete);

    private void onHideComplete(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            Close();
        }
    }
}
