using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Tells of the vehicle that the garage shows: its rarity, its character, and how far it has been upgraded.</summary>
public sealed class VehicleDetails : Component, IActivation
{
    internal RaritySelector m_Rarity = null!;
    internal Label m_Description = null!;
    internal UpgradeStars m_Stars = null!;

    // Each of these stands in the place of a button that has nothing to offer.
    internal SceneObject m_InUse = null!;
    internal SceneObject m_Maxed = null!;
    internal SceneObject m_Locked = null!;

    public void OnActivate() => ShopEvents.Follow(show);

    public void OnDeactivate() => ShopEvents.Unfollow(show);

    private void show(VehicleItemData i_Item)
    {
        m_Rarity.UpdateSelection(i_Item.ItemRarity);
        m_Description.Text = i_Item.GetData().Description;
        m_Stars.Show(i_Item);
        m_InUse.SetActive(i_Item.IsUnlocked && i_Item.IsSelected);
        m_Maxed.SetActive(i_Item.IsUnlocked && i_Item.IsMaxed);
        m_Locked.SetActive(!i_Item.IsUnlocked);
    }
}
