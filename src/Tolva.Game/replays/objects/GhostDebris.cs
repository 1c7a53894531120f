/*
 * Listens for ghost deaths while active, and on an explosion throws the wreck that Initialize
 * prepared, plays an effect there and hides the intact model. Without debris data there is no
 * wreck, and deaths are ignored.
 */
using Tolva.Game.Levels;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Replays;

/// <summary>Breaks a ghost vehicle into its body and tyres where its run ended in an explosion.</summary>
public sealed class GhostDebris : Component, IActivation
{
    private Wreck? m_Wreck;

    public void Initialize(Transform i_Target, DebrisData? i_DebrisData) =>
        m_Wreck = i_DebrisData is null ? null : new Wreck(SceneObject, i_Target.SceneObject, i_DebrisData, eLayer.Ghost);

    public void OnActivate() => VehicleReplayable.OnKill += onKill;

    /// <summary>
    /// OnKill is static, so a handler left registered would keep this component referenced.
    /// </summary>
    public void OnDeactivate() => VehicleReplayable.OnKill -= onKill;

    private void onKill(eReasonForDeath i_Reason)
    {
        if (i_Reason == eReasonForDeath.Explosion && m_Wreck is not null)
        {
            m_Wreck.Throw();
            ParticleVFX.PlayAt(GameConfig.Instance.GamePlay.Templates.GhostExplosionVFX, m_Wreck.Visual.Position);
            m_Wreck.Visual.SceneObject.SetActive(false);
        }
    }
}
