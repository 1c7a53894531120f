namespace Tolva.Game.Vehicles;

/// <summary>How a shop lays its cards out.</summary>
[Shared]
public abstract class TShopParameter
{
    public TabData Tab = new();

    /// <summary>The anchored position of every card's picture.</summary>
    public Vector2 PreviewOffset;
    public Vector2 PreviewSize;

    /// <summary>How many cards say "coming soon". All rarities share one list, which goes by the lowest one's tab.</summary>
    public int EmptyCards => Math.Max(Tab.Tabs.GetValueOrDefault(eItemRarity.Good)?.ComingSoonNumber ?? 0, 0);

    public sealed class TabData
    {
        public ItemRarityShopTabDataDictionary Tabs = [];

        public sealed class ItemRarityShopTabDataDictionary : SerializedDictionary<eItemRarity, UniqueTabData>;
    }
}
