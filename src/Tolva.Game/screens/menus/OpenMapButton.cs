using Tolva.Game.Levels;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Leads to the map, from the garage or the main menu.</summary>
public sealed class OpenMapButton : Component, ISetRefs, IActivation
{
    internal BasicButton m_Button = null!;

    public void SetRefs() => m_Button ??= SceneObject.GetBelow<BasicButton>()!;

    public void OnActivate() => m_Button.Setup(onClick);

    public void OnDeactivate() { }

    private static void onClick()
    {
        LevelManager.Instance.OpenMap();
        VehicleShopManager.Instance.CloseShopMap();
    }
}
