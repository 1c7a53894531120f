/*
 * Maps unlock methods and item rarities to fixed colours through two independent lookups that
 * share no state.
 */
using Tolva.Game.Vehicles;

namespace TolvaSDK;

public static partial class ProjectUtils
{
    /// <summary>
    /// A method without an arm of its own gets white instead of throwing.
    /// </summary>
    public static Color GetUnlockMethodColor(eUnlockMethod i_Method) => i_Method switch
    {
        eUnlockMethod.Unlocked => new Color(0.45f, 0.97f, 1f),
        eUnlockMethod.Level => new Color(1f, 0.71f, 0.99f),
        eUnlockMethod.Ads => new Color(1f, 0.45f, 0.42f),
        eUnlockMethod.Cash => new Color(0.44f, 1f, 0.55f),
        _ => Color.White,
    };

    /// <summary>
    /// White likewise covers rarities not listed, undefined enum values included.
    /// </summary>
    public static Color GetRarityColor(eItemRarity i_Rarity) => i_Rarity switch
    {
        eItemRarity.Good => new Color(0.79f, 1f, 0.64f),
        eItemRarity.Rare => new Color(0.67f, 0.76f, 1f),
        eItemRarity.Epic => new Color(0.95f, 0.72f, 1f),
        eItemRarity.Mythic => new Color(1f, 0.87f, 0.45f),
        _ => Color.White,
    };
}
