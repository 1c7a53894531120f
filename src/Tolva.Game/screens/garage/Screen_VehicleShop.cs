using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The garage: a card for each vehicle, in order of rarity, under the name of the one being looked at.</summary>
public sealed class Screen_VehicleShop : TMenuScreen
{
    internal SceneObject m_TitleRoot = null!;
    internal Label m_Title = null!;
    internal BasicButton m_CloseButton = null!;

    private VehicleShopItem[] m_Items = [];

    /// <summary>The cards have been filled.</summary>
    public static event Action? OnOpen;

    private static VehicleShopManager shop => VehicleShopManager.Instance;

    public override void SetRefs()
    {
        base.SetRefs();
        m_Items = SceneObject.GetAllBelow<VehicleShopItem>(i_IncludeInactive: true);
    }

    public override void OnActivate()
    {
        initialize();
        m_CloseButton.Setup(onCloseClick);
        ShopEvents.Follow(updateTitle);
    }

    public override void OnDeactivate() => ShopEvents.Unfollow(updateTitle);

    private static void onCloseClick() => shop.CloseShop();

    private void initialize()
    {
        hideAll();
        if (m_Items.Length < shop.GetVehicles().Count)
        {
            return;
        }

        IEnumerable<VehicleItemData?> items = shop.GetVehicles().OrderBy(item => item.ItemRarity)
            .Concat(new VehicleItemData?[shop.ShopData.ShopParameters.EmptyCards]);
        foreach ((VehicleShopItem card, VehicleItemData? item) in m_Items.Zip(items))
        {
            card.Initialize(item);
        }

        updateTitle(shop.SelectedVehicle);
        OnOpen?.Invoke();
    }

    private void hideAll() => m_Items.ForEach2(card => card.Hide());

    // Switched off and on, so that it pops up again.
    private void updateTitle(VehicleItemData i_Item)
    {
        m_TitleRoot.SetActive(false);
        m_Title.Text = i_Item.GetData().Name;
        m_TitleRoot.SetActive(true);
    }
}
