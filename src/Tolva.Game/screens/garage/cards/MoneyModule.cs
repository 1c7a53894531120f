/*
 * Writes a vehicle's cash price in compact form, for cards whose vehicle is still locked behind a
 * cash purchase.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The price on a card.</summary>
public sealed class MoneyModule : TShopItemModule
{
    internal Label m_RequiredMoney = null!;

    protected override bool isCalledFor => m_ItemData.IsLockedBy(eUnlockMethod.Cash);

    protected override void updateVisual() => m_RequiredMoney.Text = m_ItemData.RequiredMoney.FormatCompactNumber();
}
