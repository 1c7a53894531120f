/*
 * Turns a trigger contact into a call of TVehicle.Kill, at the position of the collider that
 * touched.
 */
namespace Tolva.Game.Vehicles;

/// <summary>Kills a vehicle whose own trigger touches this object's.</summary>
public sealed class VehicleDeathTrigger : Component, ITriggerHooks
{
    internal eReasonForDeath m_Reason = eReasonForDeath.Fall;

    public eReasonForDeath Reason
    {
        get => m_Reason;
        set => m_Reason = value;
    }

    public void OnPhysicsEntered(Collider i_Other)
    {
        if (i_Other.SceneObject.HasTag(eTags.VehicleTrigger))
        {
            i_Other.SceneObject.GetAbove<TVehicle>()?.Kill(i_Other.Transform.Position, m_Reason);
        }
    }

    /// <summary>
    /// Repeated calls do nothing to a dead vehicle, but one revived inside the trigger dies again.
    /// </summary>
    public void OnPhysicsStayed(Collider i_Other) => OnPhysicsEntered(i_Other);
}
