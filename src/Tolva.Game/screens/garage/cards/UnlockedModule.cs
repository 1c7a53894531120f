namespace Tolva.Game.Screens;

/// <summary>Marks the selected vehicle, once the player is beyond the level that it requires.</summary>
public sealed class UnlockedModule : TShopItemModule
{
    internal SceneObject m_IsSelected = null!;

    protected override bool isCalledFor => m_ItemData.IsUnlocked && m_ItemData.IsLevelPassed;

    protected override void updateVisual() => m_IsSelected.SetActive(m_ItemData.IsSelected);
}
