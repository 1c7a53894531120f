using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>One of the looks of a <see cref="TShopActionButton"/>.</summary>
public abstract class TButtonModule : TItemModule
{
    protected VehicleItemData vehicle => (VehicleItemData)m_ItemData;
}
