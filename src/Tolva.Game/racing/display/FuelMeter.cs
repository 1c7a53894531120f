/*
 * Copies the fuel level to the filler image at each update, and answers the refuel event with a
 * punch of the meter's scale.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Races;

/// <summary>Shows what is left in the player's tank, and jumps when it is filled.</summary>
public sealed class FuelMeter : Component, IActivation, IUpdate
{
    internal Image m_Filler = null!;
    internal SceneObject m_Meter = null!;
    internal PunchTweenData m_Punch = new();

    private Tween? m_Tween;

    public void OnActivate() => Fuel.OnRefueled += onRefueled;

    public void OnDeactivate()
    {
        Fuel.OnRefueled -= onRefueled;
        m_Tween?.Kill();
    }

    public void OnUpdate()
    {
        // Without a player the last level stays on show.
        if (ShortcutPlayer.Player is { } player)
        {
            m_Filler.FillAmount = player.Fuel.Percent;
        }
    }

    private void onRefueled() => punchMeter();

    private void punchMeter()
    {
        // Two punches must not drive one scale together. Each finishes at a scale of one, so the
        // meter has to rest at that size.
        m_Tween?.Kill();
        m_Tween = m_Meter.Transform.PunchScale(m_Punch.Power, m_Punch.Duration, m_Punch.Vibration, m_Punch.Elasticity)
            .Finally(() => m_Meter.Transform.LocalScale = Vector3.One);
    }
}
