using Tolva.Game.Audio;
using Tolva.Game.Services;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Sells the next upgrade for coins or, to a player who is short of them, for a video. It follows the balance.</summary>
public sealed class UpgradeButton : TShopActionButton
{
    /// <summary>The seconds after an upgrade in which a tap is taken for the second half of a double click.</summary>
    public const float RestTime = 0.4f;

    private eState m_State;
    private float m_RestsUntil;

    private enum eState
    {
        None,
        Cash,
        RV,
    }

    public override void OnActivate()
    {
        base.OnActivate();
        CollectableManager.OnCoinsAmountChanged += onBalanceChanged;
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        CollectableManager.OnCoinsAmountChanged -= onBalanceChanged;
    }

    protected override void updateVisual(VehicleItemData i_Item)
    {
        m_Root.SetActive(i_Item.HasUpgradeLeft);
        base.updateVisual(i_Item);
        updateState(i_Item);
    }

    protected override void onButtonClick()
    {
        if (m_ItemData is null || Clock.UnscaledTime < m_RestsUntil)
        {
            return;
        }

        updateVisual(m_ItemData);
        if (m_State == eState.Cash)
        {
            onBuy(m_ItemData);
        }
        else if (m_State == eState.RV)
        {
            onRV(eRewardVideoPlacements.upgrade_car_rv, onRVSuccess);
        }
    }

    private void onBalanceChanged(int _) => initialize(m_ItemData);

    private void updateState(VehicleItemData i_Item) =>
        m_State = !i_Item.HasUpgradeLeft ? eState.None : i_Item.IsShortOfUpgrade ? eState.RV : eState.Cash;

    private void onRVSuccess() => upgradeVehicle(m_ItemData!);

    private void onBuy(VehicleItemData i_Item)
    {
        CollectableManager.Instance.SubtractCollectable(eCollectableType.Coin, VehicleShopUtils.GetCost(i_Item));
        upgradeVehicle(i_Item);
    }

    private void upgradeVehicle(VehicleItemData i_Item)
    {
        m_RestsUntil = Clock.UnscaledTime + RestTime;
        shop.UpgradeVehicle(i_Item);
        SoundManager.Instance.PlaySFX(eSFXType.UpgradeVehicle, SceneObject);
    }
}
