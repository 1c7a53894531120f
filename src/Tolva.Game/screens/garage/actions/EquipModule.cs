namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Offers to drive a vehicle that the player owns.</summary>
public sealed class EquipModule : TButtonModule
{
    protected override bool isCalledFor => m_ItemData is { IsUnlocked: true, IsSelected: false };
}
