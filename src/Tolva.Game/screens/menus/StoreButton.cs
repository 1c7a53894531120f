/*
 * Each activation hands the button a handler that opens the offers screen by its class name.
 */
namespace Tolva.Game.Screens;

/// <summary>Opens the coin offers.</summary>
public sealed class StoreButton : Component, IActivation
{
    internal BasicButton m_Button = null!;

    public void OnActivate() => m_Button.Setup(onClick);

    public void OnDeactivate() { }

    private static void onClick() => MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Offer));
}
