/*
 * Shows the coin price of the next upgrade whenever one is left and no video is offered in its
 * place.
 */
using System.Globalization;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Offers the next upgrade for its price.</summary>
public sealed class UpgradeCashModule : TButtonModule
{
    internal Label m_RequiredMoney = null!;
    internal Savings m_Savings = null!;

    /// <summary>
    /// This look also serves a player who is short of coins but may not upgrade by video; Savings
    /// then greys it out.
    /// </summary>
    protected override bool isCalledFor => vehicle.HasUpgradeLeft && !vehicle.IsUpgradeOfferedForVideo;

    protected override void updateVisual()
    {
        int cost = VehicleShopUtils.GetCost(vehicle);
        m_RequiredMoney.Text = cost.ToString(CultureInfo.InvariantCulture);
        m_Savings.Towards(cost);
    }
}
