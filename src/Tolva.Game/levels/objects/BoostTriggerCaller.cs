using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>The trigger of a booster. It sets off the flames and the sound; the push comes from the booster's effector.</summary>
public sealed class BoostTriggerCaller : Component, ITriggerHooks
{
    public static event Action? OnBoostTriggered;

    public void OnPhysicsEntered(Collider i_Other)
    {
        if (i_Other.HasTag(eTags.VehicleTrigger) && ShortcutPlayer.Player is { } player)
        {
            player.Boost();
            OnBoostTriggered?.Invoke();
        }
    }
}
