namespace Tolva.Game.Vehicles;

/// <summary>The vehicles on sale, in the garage's order.</summary>
[Shared]
public sealed class VehicleShop
{
    public VehicleShopParameters ShopParameters = new();

    [Setting]
    internal VehicleItemData[] m_Vehicles = [];

    private ILookup<eItemRarity, VehicleItemData>? m_ItemsDictionary;

    public IReadOnlyList<VehicleItemData> Vehicles => m_Vehicles;

    /// <summary>In the order in which they first occur.</summary>
    public IReadOnlyList<eItemRarity> UsedRarity => [.. byRarity.Select(group => group.Key)];

    private ILookup<eItemRarity, VehicleItemData> byRarity => m_ItemsDictionary ??= m_Vehicles.ToLookup(item => item.ItemRarity);

    public IReadOnlyList<VehicleItemData> GetItemsByRarity(eItemRarity i_Rarity) => [.. byRarity[i_Rarity]];

    /// <summary>Numbers the vehicles after the list has changed.</summary>
    [EditorAction]
    internal void onValueChanged()
    {
        m_ItemsDictionary = null;
        m_Vehicles.ForEach3((item, index) => item.Index = index);
        foreach (IGrouping<eItemRarity, VehicleItemData> group in byRarity)
        {
            group.ToArray().ForEach3((item, order) => item.Order = order);
        }
    }

    [EditorAction]
    public void SortByRarity()
    {
        m_Vehicles = [.. m_Vehicles.OrderBy(item => item.ItemRarity)];
        onValueChanged();
    }

    [EditorAction]
    public void UnlockAll() => m_Vehicles.ForEach2(item => item.Unlock());
}
