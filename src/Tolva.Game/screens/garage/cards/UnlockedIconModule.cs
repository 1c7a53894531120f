using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The face of a card whose vehicle the player owns.</summary>
public sealed class UnlockedIconModule : TIconModule
{
    internal SceneObject m_IsSelected = null!;
    internal UpgradeStars m_Stars = null!;

    protected override bool isCalledFor => m_ItemData.IsUnlocked;

    protected override void updateVisual()
    {
        base.updateVisual();
        m_IsSelected.SetActive(m_ItemData.IsSelected);
        m_Stars.Show((VehicleItemData)m_ItemData);
    }
}
