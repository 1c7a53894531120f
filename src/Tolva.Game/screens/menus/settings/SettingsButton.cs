/*
 * SetRefs finds the button below, and must run before OnActivate gives it the handler that opens
 * the settings.
 */
namespace Tolva.Game.Screens;

public sealed class SettingsButton : Component, ISetRefs, IActivation
{
    private BasicButton m_SettingsButton = null!;

    public void SetRefs() => m_SettingsButton = SceneObject.GetBelow<BasicButton>()!;

    public void OnActivate() => m_SettingsButton.Setup(() => MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Settings)));

    public void OnDeactivate() { }
}
