using Tolva.Game.Services;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>A button that acts on the vehicle which the garage shows. Its looks are modules, which know when they are called for.</summary>
public abstract class TShopActionButton : Component, ISetRefs, IActivation
{
    protected SceneObject m_Root = null!;
    protected BasicButton m_Button = null!;

    /// <summary>Only an indicator: it is interactable while its module shows and a video is ready.</summary>
    protected RVButton m_RVButton = null!;
    protected VehicleItemData? m_ItemData;

    private TButtonModule[] m_Modules = [];

    protected static VehicleShopManager shop => VehicleShopManager.Instance;

    public virtual void SetRefs()
    {
        m_Root = SceneObject.FindDeepChild("Root")!;
        m_Button = SceneObject.GetBelow<BasicButton>()!;
        m_RVButton = SceneObject.GetAllBelow<RVButton>(i_IncludeInactive: true)[0];
        m_Modules = SceneObject.GetAllBelow<TButtonModule>(i_IncludeInactive: true);
    }

    public virtual void OnActivate()
    {
        m_Button.Setup(onButtonClick);
        ShopEvents.Follow(onUpdateButton);
    }

    public virtual void OnDeactivate() => ShopEvents.Unfollow(onUpdateButton);

    protected abstract void onButtonClick();

    protected virtual void onUpdateButton(VehicleItemData? i_Item) => initialize(i_Item);

    protected virtual void initialize(VehicleItemData? i_Item)
    {
        if (i_Item is not null)
        {
            m_ItemData = i_Item;
            updateVisual(i_Item);
        }
    }

    protected virtual void updateVisual(VehicleItemData i_Item) => m_Modules.ForEach2(module => module.UpdateModule(i_Item));

    protected void onRV(eRewardVideoPlacements i_Placement, Action i_Success)
    {
        if (m_RVButton.IsInteractable)
        {
            AdsManager.Instance.ShowRewardVideo(i_Placement, i_Success, null);
        }
    }
}
