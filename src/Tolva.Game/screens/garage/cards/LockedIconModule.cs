namespace Tolva.Game.Screens;

/// <summary>The face of a card whose vehicle is still to be had.</summary>
public sealed class LockedIconModule : TIconModule
{
    protected override bool isCalledFor => !m_ItemData.IsUnlocked;
}
