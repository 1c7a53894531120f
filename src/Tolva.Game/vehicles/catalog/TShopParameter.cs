namespace Tolva.Game.Vehicles;

/// <summary>How a shop lays its cards out.</summary>
[Shared]
public abstract class TShopParameter
{
    public TabData Tab = new();

    /// <summary>The anchored position of every card's picture.</summary>
    [Range(-100, 100)] public Vector2 PreviewOffset;

    /// <summary>Of the picture of a vehicle on its card, in the units of the interface's 1280×720.</summary>
    [Range(16, 400)] public Vector2 PreviewSize;

    /// <summary>How many cards say "coming soon". All rarities share one list, which goes by the lowest one's tab.</summary>
    public int EmptyCards => Math.Max(Tab.Tabs.GetValueOrDefault(eItemRarity.Good)?.ComingSoonNumber ?? 0, 0);

    public sealed class TabData
    {
        public ItemRarityShopTabDataDictionary Tabs = [];

        public sealed class ItemRarityShopTabDataDictionary : SerializedDictionary<eItemRarity, UniqueTabData>;
    }
}
