/*
 * Runs the garage's main button for the vehicle on show. Shop events reach updateVisual through
 * the base class, which sets the state, the visibility and the width before the modules choose
 * their looks. A tap is judged by the item itself and not by m_State, then equips, starts a video
 * or buys.
 */
using Tolva.Game.Audio;
using Tolva.Game.Services;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Equips a vehicle that the player owns, or unlocks one for coins or videos.</summary>
public sealed class VehicleShopActionButton : TShopActionButton
{
    /// <summary>The width for a vehicle that is unlocked.</summary>
    internal float m_DefaultSize;

    /// <summary>The width for one that is locked.</summary>
    internal float m_FixedSize;

    private eState m_State;

    private enum eState
    {
        None,
        Equip,
        Others,
    }

    public override void OnActivate()
    {
        base.OnActivate();
        // The events tell only of later changes, so the current vehicle is filled in here.
        initialize(shop.SelectedVehicle);
    }

    protected override void updateVisual(VehicleItemData i_Item)
    {
        updateState(i_Item);
        m_Root.SetActive(m_State != eState.None);
        base.updateVisual(i_Item);
    }

    protected override void onButtonClick()
    {
        switch (m_ItemData)
        {
            case { IsUnlocked: true, IsSelected: false }:
                shop.SelectVehicle(m_ItemData);
                break;
            // A vehicle locked by level comes here even before that level is passed. AdsModule is
            // hidden then and its video button reset, so onRV does nothing.
            case { IsUnlocked: false, UnlockMethod: eUnlockMethod.Level or eUnlockMethod.Ads }:
                onRV(eRewardVideoPlacements.get_car_rv, () => onRvSuccess(m_ItemData));
                break;
            case { IsUnlocked: false, UnlockMethod: eUnlockMethod.Cash }:
                onBuy(m_ItemData);
                break;
        }
    }

    private void updateState(VehicleItemData i_Item)
    {
        // The lock is tested first, so a locked vehicle always keeps the button visible. An owned
        // one hides it while selected.
        m_State = !i_Item.IsUnlocked ? eState.Others : i_Item.IsSelected ? eState.None : eState.Equip;
        updateSize();
    }

    private void updateSize()
    {
        UiRect rect = m_Root.Rect();
        // Only the width changes; the height is carried over.
        rect.Size = rect.Size with { X = m_State == eState.Others ? m_FixedSize : m_DefaultSize };
    }

    private void onRvSuccess(VehicleItemData i_Item)
    {
        // True means that the vehicle is now due to be unlocked. Otherwise the item goes to
        // UpdateItem and stays locked.
        if (i_Item.OnAdWatched())
        {
            unlockVehicle(i_Item);
        }
        else
        {
            shop.UpdateItem(i_Item);
        }
    }

    private void onBuy(VehicleItemData i_Item)
    {
        // A balance equal to the price buys. Below it the tap has no effect, unlike in
        // UnlockButton, which opens the offers.
        if (CollectableManager.Instance.GetCollectable(eCollectableType.Coin) >= i_Item.RequiredMoney)
        {
            CollectableManager.Instance.SubtractCollectable(eCollectableType.Coin, i_Item.RequiredMoney);
            unlockVehicle(i_Item);
        }
    }

    private void unlockVehicle(VehicleItemData i_Item)
    {
        shop.UnlockVehicle(i_Item);
        SoundManager.Instance.PlaySFX(eSFXType.UnlockVehicle, SceneObject);
    }
}
