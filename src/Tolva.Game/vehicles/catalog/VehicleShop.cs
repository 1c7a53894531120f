/*
 * Holds the garage's list of vehicles and an index of it by rarity. The array is the source, and
 * groupByRarity derives the used rarities and the groups from it, so it must run again whenever
 * the array or a rarity changes. That happens after loading and after a designer's edit, and only
 * the edit also renumbers the items.
 */
using System.Text.Json.Serialization;

namespace Tolva.Game.Vehicles;

/// <summary>The vehicles on sale, in the garage's order.</summary>
[Shared]
public sealed class VehicleShop : IJsonOnDeserialized
{
    public VehicleShopParameters ShopParameters = new();

    [Setting] internal VehicleItemData[] m_Vehicles = [];

    private readonly ItemRarityItemDataArrayDictionary m_ItemsDictionary = [];
    private eItemRarity[] m_UsedRarity = [];

    public IReadOnlyList<VehicleItemData> Vehicles => m_Vehicles;

    /// <summary>In the order in which they first occur.</summary>
    public IReadOnlyList<eItemRarity> UsedRarity => m_UsedRarity;

    public IReadOnlyList<VehicleItemData> GetItemsByRarity(eItemRarity i_Rarity) =>
        m_ItemsDictionary.GetValueOrDefault(i_Rarity)?.Items ?? [];

    /// <summary>Numbers the vehicles after the list has changed.</summary>
    [EditorAction]
    internal void onValueChanged()
    {
        // Index must equal the array position, because VehicleShopManager stores it as the
        // selection and looks the vehicle up by it.
        m_Vehicles.ForEach3((item, index) => item.Index = index);
        // Grouping precedes the loop, which numbers within the fresh groups: rarities A, B, A get
        // orders 0, 0, 1.
        groupByRarity();
        foreach (ItemDataArray group in m_ItemsDictionary.Values)
        {
            group.Items.ForEach3((item, order) => item.Order = order);
        }
    }

    [EditorAction]
    public void SortByRarity()
    {
        // OrderBy is stable, so vehicles of equal rarity keep their relative order.
        m_Vehicles = [.. m_Vehicles.OrderBy(item => item.ItemRarity)];
        onValueChanged();
    }

    [EditorAction]
    public void UnlockAll() => m_Vehicles.ForEach2(item => item.Unlock());

    /// <summary>
    /// The groups are not filled from the vehicle array until this runs, once the JSON has been
    /// read.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => groupByRarity();

    private void groupByRarity()
    {
        m_UsedRarity = [.. m_Vehicles.Select(item => item.ItemRarity).Distinct()];
        m_ItemsDictionary.Clear();
        foreach (eItemRarity rarity in m_UsedRarity)
        {
            m_ItemsDictionary[rarity] = new ItemDataArray(Array.FindAll(m_Vehicles, item => item.ItemRarity == rarity));
        }
    }

    private sealed record ItemDataArray(VehicleItemData[] Items);

    private sealed class ItemRarityItemDataArrayDictionary : SerializedDictionary<eItemRarity, ItemDataArray>;
}
