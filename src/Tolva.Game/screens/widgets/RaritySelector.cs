using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Shows the groups of objects that belong to one rarity, and hides the others.</summary>
public sealed class RaritySelector : Component
{
    internal RarityData[] m_Rarities = [];

    public void UpdateSelection(eItemRarity i_Rarity)
    {
        foreach (RarityData group in m_Rarities)
        {
            group.Visibility(group.Rarity == i_Rarity);
        }
    }

    public sealed class RarityData(eItemRarity i_Rarity, params SceneObject[] i_Objects) : TSelectorGroup(i_Objects)
    {
        private readonly eItemRarity m_Rarity = i_Rarity;

        public eItemRarity Rarity => m_Rarity;
    }
}
