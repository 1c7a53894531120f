using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Templates;

/// <summary>How the screens tell the rarities apart.</summary>
internal static class RarityArt
{
    public static Color ColorOf(eItemRarity i_Rarity) => i_Rarity switch
    {
        eItemRarity.Good => Palette.Green,
        eItemRarity.Rare => Palette.Blue,
        eItemRarity.Epic => Palette.Purple,
        _ => Palette.Yellow,
    };

    /// <summary>Fills its parent with one look for each rarity, of which the selector shows one.</summary>
    public static SceneObject ForEachRarity(Func<eItemRarity, SceneObject> i_Look, out RaritySelector o_Selector)
    {
        eItemRarity[] rarities = Enum.GetValues<eItemRarity>();
        SceneObject[] looks = [.. rarities.Select(rarity => i_Look(rarity).Named(rarity.ToString()))];
        o_Selector = new RaritySelector
        {
            m_Rarities = [.. rarities.Zip(looks, (rarity, look) => new RaritySelector.RarityData(rarity, look))],
        };
        return Tree.Node("Rarities").Stretched().With(o_Selector).Holding(looks);
    }
}
