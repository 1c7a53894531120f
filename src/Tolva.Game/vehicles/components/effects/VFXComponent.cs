/*
 * Plays the death template at the vehicle's position only when the reason is an explosion, having
 * passed it to ParticleVFX.Prepare at the start.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Vehicles;

/// <summary>The fireball where a vehicle explodes.</summary>
public sealed class VFXComponent : TComponent
{
    internal Template? m_DeathVFX;

    public override void OnStart() => ParticleVFX.Prepare(m_DeathVFX);

    public override void OnDestroyed(Vector3 i_Position, eReasonForDeath i_Reason)
    {
        if (i_Reason == eReasonForDeath.Explosion)
        {
            ParticleVFX.PlayAt(m_DeathVFX, i_Position);
        }
    }
}
