/*
 * Binds a card to one vehicle, or to null for a coming-soon card, and redraws it by passing that
 * vehicle to the modules found below it. SetRefs has to run first, since the root, button and
 * modules come from there, and Initialize then supplies the vehicle. From OnActivate to
 * OnDeactivate the card also follows static shop and coin events, which redraw it or just its
 * notification.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>A vehicle's card in the garage. A tap previews the vehicle; what the card shows is up to its modules.</summary>
public sealed class VehicleShopItem : Component, ISetRefs, IActivation
{
    internal SceneObject m_ComingSoon = null!;

    private SceneObject m_Root = null!;
    private SceneObject m_Notification = null!;
    private BasicButton m_Button = null!;
    private TShopItemModule[] m_Modules = [];
    private VehicleItemData? m_ItemData;

    /// <summary>Null on a card that only says "coming soon".</summary>
    public VehicleItemData? Item => m_ItemData;

    private static VehicleShopManager shop => VehicleShopManager.Instance;

    public void SetRefs()
    {
        m_Root = SceneObject.FindDeepChild("Root")!;
        m_Notification = SceneObject.FindDeepChild("Notification")!;
        m_Button = SceneObject.GetBelow<BasicButton>()!;
        m_Modules = SceneObject.GetAllBelow<TShopItemModule>(i_IncludeInactive: true);
    }

    public void OnActivate()
    {
        m_Button.Setup(onClick);
        VehicleShopManager.OnSelectItem += onVehicleSelected;
        VehicleShopManager.OnClickItem += onClickedVehicle;
        VehicleShopManager.OnUpdateItem += onVehicleUpdate;
        VehicleShopManager.OnUpgradeItem += onVehicleUpdate;
        CollectableManager.OnCoinsAmountChanged += onBalanceChanged;
    }

    /// <summary>
    /// Static events keep a reference to the card, so each subscription made in OnActivate needs
    /// its counterpart here; otherwise a switched-off card would go on redrawing.
    /// </summary>
    public void OnDeactivate()
    {
        VehicleShopManager.OnSelectItem -= onVehicleSelected;
        VehicleShopManager.OnClickItem -= onClickedVehicle;
        VehicleShopManager.OnUpdateItem -= onVehicleUpdate;
        VehicleShopManager.OnUpgradeItem -= onVehicleUpdate;
        CollectableManager.OnCoinsAmountChanged -= onBalanceChanged;
    }

    public void Initialize(VehicleItemData? i_Item)
    {
        Show();
        m_ItemData = i_Item;
        updateVisuals();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public Tween PunchScale(float i_FromScale, Vector3 i_Power, float i_Seconds, int i_Vibration, float i_Elasticity, float i_Delay) =>
        m_Root.Punch(i_FromScale, i_Power, i_Seconds, i_Vibration, i_Elasticity).After(i_Delay);

    private void onClick()
    {
        playSelectAnim();
        // A coming-soon card, or one whose vehicle is already previewed, only plays its punch.
        if (m_ItemData is not null && m_ItemData != shop.PreviewedVehicle)
        {
            shop.ClickVehicle(m_ItemData);
        }
    }

    private void playSelectAnim() => m_Root.PunchOnSelect();

    private void onVehicleSelected(VehicleItemData i_Item)
    {
        // On a coming-soon card the left side is null, which equals no index, so the card stays
        // still.
        if (m_ItemData?.Index == i_Item.Index)
        {
            playSelectAnim();
        }

        // Redrawn whichever vehicle was selected, because the card that loses the selection must
        // drop its mark.
        updateVisuals();
    }

    private void onClickedVehicle(VehicleItemData _) => updateVisuals();

    private void onVehicleUpdate(VehicleItemData? i_Item)
    {
        // The null test matters: without it a coming-soon card would match a null item, as null
        // equals null.
        if (m_ItemData is not null && m_ItemData.Name == i_Item?.Name)
        {
            updateVisuals();
        }
    }

    private void onBalanceChanged(int _) => updateNotification();

    private void updateVisuals()
    {
        m_ComingSoon.SetActive(m_ItemData is null);
        m_Modules.ForEach2(module => module.UpdateModule(m_ItemData, shop.ShopData.ShopParameters));
        updateNotification();
    }

    /// <summary>
    /// Comparing with true turns the null of a coming-soon card into false.
    /// </summary>
    private void updateNotification() => m_Notification.SetActive(m_ItemData?.IsWithinReach == true);
}
