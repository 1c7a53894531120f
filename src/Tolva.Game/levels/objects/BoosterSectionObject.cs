/*
 * Pushes the scaled force into the wind field at start-up and on each SetBoostForce, and sounds
 * boosts while active.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>A pad whose effector pushes the vehicle on, as hard as its section and the selected vehicle ask.</summary>
public sealed class BoosterSectionObject : TSectionObject, IStartUp, IActivation
{
    internal WindField? m_AreaEffector;
    internal SoundSource? m_OnBoost;

    private float m_BoostForce = 20f;

    private static float m_BoostForceScale => GlobalVariableManager.Instance.BoosterScale.Value;

    public void OnStartUp() => updateForce();

    public void OnActivate() => BoostTriggerCaller.OnBoostTriggered += onBoostTriggered;

    /// <summary>
    /// The event is static, so without this it would keep hold of the pad.
    /// </summary>
    public void OnDeactivate() => BoostTriggerCaller.OnBoostTriggered -= onBoostTriggered;

    public void SetBoostForce(float i_Force)
    {
        m_BoostForce = i_Force;
        updateForce();
    }

    [EditorAction]
    internal void forceUpdateForce() => updateForce();

    /// <summary>
    /// The product is stored, so a later change of scale waits for the next call.
    /// </summary>
    private void updateForce() => m_AreaEffector?.Force = m_BoostForce * m_BoostForceScale;

    /// <summary>
    /// The event names no pad: one trigger sounds every active one.
    /// </summary>
    private void onBoostTriggered() => m_OnBoost?.Play();
}
