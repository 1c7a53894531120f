using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Opens the garage. Its dot tells that the coins at hand, when the button appeared, would unlock a vehicle.</summary>
public sealed class GarageButton : Component, ISetRefs, IActivation
{
    internal BasicButton m_Button = null!;
    internal SceneObject m_Notification = null!;

    public void SetRefs() => m_Button ??= SceneObject.GetBelow<BasicButton>()!;

    public void OnActivate()
    {
        updateNotification();
        m_Button.Setup(onClick);
    }

    public void OnDeactivate() { }

    private static void onClick() => VehicleShopManager.Instance.OpenShop();

    private void updateNotification() =>
        m_Notification.SetActive(VehicleShopManager.Instance.GetVehicles().Any(item => item.IsWithinReach));
}
