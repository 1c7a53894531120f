namespace Tolva.Game.Vehicles;

/// <summary>The settings of one rarity's part of a shop.</summary>
public sealed class UniqueTabData
{
    /// <summary>The empty cards after the items.</summary>
    [Range(0, 12)] public int ComingSoonNumber;
}
