using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Names the level that unlocks the vehicle, over the player's way towards it.</summary>
public sealed class LevelModule : TButtonModule
{
    internal Label m_Text = null!;
    internal Image m_Progress = null!;

    protected override bool isCalledFor => m_ItemData.IsLockedBy(eUnlockMethod.Level);

    protected override void updateVisual()
    {
        m_Text.Text = FormattableString.Invariant($"LEVEL {m_ItemData.RequiredLevel}");
        m_Progress.FillAmount = Maths.Fraction(0f, m_ItemData.RequiredLevel, StorageManager.Instance.CurrentLevel);
    }
}
