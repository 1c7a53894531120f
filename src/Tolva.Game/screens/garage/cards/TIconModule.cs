using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The face of a card: the item's picture and name in the colour of its rarity, marked while it is previewed.</summary>
public abstract class TIconModule : TShopItemModule
{
    internal Image m_Icon = null!;
    internal Label m_Name = null!;
    internal RaritySelector m_RaritySelector = null!;
    internal SceneObject m_IsPreviewed = null!;

    protected override void updateVisual()
    {
        m_Icon.Show(m_ItemData.ShopIcon);
        UiRect rect = m_Icon.SceneObject.Rect();
        (rect.AnchoredPosition, rect.Size) = (m_ShopParameters.PreviewOffset, m_ShopParameters.PreviewSize);
        m_Name.Text = m_ItemData.Name;
        m_RaritySelector.UpdateSelection(m_ItemData.ItemRarity);
        m_IsPreviewed.SetActive(VehicleShopManager.Instance.PreviewedVehicle?.Name == m_ItemData.Name);
    }
}
