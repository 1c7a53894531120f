/*
 * Stores the shop's parameters before handing the item to the inherited update, so that drawing
 * code run by it can read them.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>One layer of a <see cref="VehicleShopItem"/>.</summary>
public abstract class TShopItemModule : TItemModule
{
    protected TShopParameter m_ShopParameters = null!;

    /// <inheritdoc cref="TItemModule.UpdateModule"/>
    public void UpdateModule(TItemData? i_Item, TShopParameter i_Parameters)
    {
        m_ShopParameters = i_Parameters;
        UpdateModule(i_Item);
    }
}
