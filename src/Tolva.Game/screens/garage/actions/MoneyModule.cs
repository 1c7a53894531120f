/*
 * Shows the price of a vehicle that is locked by cash, and greys the button while the balance is
 * short.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Offers the vehicle for its price.</summary>
public sealed class MoneyModule : TButtonModule
{
    internal Label m_RequiredMoney = null!;
    internal Savings m_Savings = null!;

    protected override bool isCalledFor => m_ItemData.IsLockedBy(eUnlockMethod.Cash);

    protected override void updateVisual()
    {
        m_RequiredMoney.Text = m_ItemData.RequiredMoney.FormatCompactNumber2();
        // Savings keeps this price and follows the balance from then on.
        m_Savings.Towards(m_ItemData.RequiredMoney);
    }
}
