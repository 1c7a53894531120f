/*
 * Plays particles when the shop reports an unlock or an upgrade: confetti and sparkles for the
 * first, sparkles alone for the second.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>Celebrates what the player gets in the garage.</summary>
public sealed class PurchaseEffects : Component, IActivation
{
    internal ParticleEmitter[] m_Confetti = [];
    internal ParticleEmitter m_Sparkles = null!;

    public void OnActivate()
    {
        VehicleShopManager.OnUnlockItem += onUnlock;
        VehicleShopManager.OnUpgradeItem += sparkle;
    }

    public void OnDeactivate()
    {
        // The events are static and would keep calling this component if its handlers stayed on.
        VehicleShopManager.OnUnlockItem -= onUnlock;
        VehicleShopManager.OnUpgradeItem -= sparkle;
    }

    private void onUnlock(VehicleItemData i_Item)
    {
        m_Confetti.ForEach2(popper => popper.Play());
        sparkle(i_Item);
    }

    private void sparkle(VehicleItemData _)
    {
        // Stopped first, so that purchases in quick succession each start the sparkles again.
        m_Sparkles.Stop();
        m_Sparkles.Play();
    }
}
