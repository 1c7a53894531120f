/*
 * Offers a level-locked vehicle for its ForceUnlockPrice, following the item that the shop events
 * report and checking it again at the tap.
 */
using Tolva.Game.Audio;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Sells a vehicle before the level that would unlock it. A player who is short of coins is shown the offers.</summary>
public sealed class UnlockButton : Component, IActivation
{
    internal SceneObject m_Root = null!;
    internal Label m_Price = null!;
    internal BasicButton m_Button = null!;

    private VehicleItemData? m_ItemData;

    public void OnActivate() => ShopEvents.Follow(initialize);

    public void OnDeactivate() => ShopEvents.Unfollow(initialize);

    private void initialize(VehicleItemData i_Item)
    {
        m_ItemData = i_Item;
        updateVisuals(i_Item);
    }

    private void updateVisuals(VehicleItemData i_Item)
    {
        m_Root.SetActive(i_Item.IsLockedBy(eUnlockMethod.Level));
        m_Price.Text = i_Item.ForceUnlockPrice.FormatCompactNumber2();
        m_Button.Setup(onClick);
    }

    private void onClick()
    {
        // A missing item gives null, which also differs from true, so this covers both no item yet
        // and one that has been unlocked since it was shown.
        if (m_ItemData?.IsLockedBy(eUnlockMethod.Level) != true)
        {
            return;
        }

        // For a level-locked item this compares the balance with ForceUnlockPrice. A balance equal
        // to the price is enough, so the subtraction below cannot exceed it.
        if (!m_ItemData.IsWithinReach)
        {
            MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Offer));
            return;
        }

        CollectableManager.Instance.SubtractCollectable(eCollectableType.Coin, m_ItemData.ForceUnlockPrice);
        VehicleShopManager.Instance.UnlockVehicle(m_ItemData);
        SoundManager.Instance.PlaySFX(eSFXType.UnlockVehicle, SceneObject);
    }
}
