using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Tells on a card how far the player must get for the vehicle.</summary>
public sealed class LevelModule : TShopItemModule
{
    internal Label m_RequiredLevel = null!;

    protected override bool isCalledFor => m_ItemData.IsLockedBy(eUnlockMethod.Level) && !m_ItemData.IsLevelPassed;

    protected override void updateVisual() => m_RequiredLevel.Text = FormattableString.Invariant($"ZONE {m_ItemData.RequiredLevel + 1}");
}
