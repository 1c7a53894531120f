/*
 * Runs a mine through one cycle of fuse, explosion and blast, timed in physics steps. OnTouched
 * lights the fuse, OnFixedUpdate counts it down and calls explode, and later steps keep the blast
 * switched on until its own timer runs out. Neither m_Triggered nor m_Exploded is reset, so a mine
 * goes off only once.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>Goes off shortly after a wheel touches it. The blast throws the vehicle and, from some mines, destroys it.</summary>
public sealed class LandMineProp : TContactProp, IFixedUpdate
{
    internal SceneObject[] m_HideOnExplosion = [];
    internal CircleCollider m_PointEffectorCollider = null!;
    internal BlastField m_PointEffector = null!;
    internal Template? m_ExplosionVFX;
    internal SoundSource? m_Source;
    internal float m_BlastRadius = 10f;
    internal float m_BlastForce = 10f;
    internal float m_BlastForceScale = 1f;
    internal float m_BlastDuration = 10f;
    internal float m_FuseTime = 0.05f;
    internal bool m_ExplosionKills;
    internal float m_KillRadius = 1f;

    /// <summary>Pieces of the mine, kept hidden until they are thrown.</summary>
    internal Explosive? m_Shards;

    private CircleCollider? m_KillTrigger;
    private bool m_Triggered;
    private bool m_Exploded;
    private float m_FuseTimer;
    /// <summary>
    /// Seconds of blast left. It is 0 until the explosion, which keeps the blast branch of
    /// OnFixedUpdate idle.
    /// </summary>
    private float m_ExplodeTime;

    public override void OnStartUp()
    {
        setup();
        base.OnStartUp();
    }

    public void OnFixedUpdate()
    {
        if (m_Triggered && !m_Exploded)
        {
            // With steps of 0.02 s, a fuse of 0.05 falls to 0.03, 0.01 and then -0.01, so the
            // third step sets the mine off.
            m_FuseTimer -= Clock.FixedDeltaTime;
            if (m_FuseTimer <= 0f)
            {
                explode();
            }
        }
        else if (m_ExplodeTime > 0f)
        {
            m_ExplodeTime -= Clock.FixedDeltaTime;
            // The step that brings the timer to 0 or below passes false and ends the blast; after
            // it this branch is not entered again.
            setBlasting(m_ExplodeTime > 0f);
        }
    }

    protected override void OnTouched(Vector2 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger)
    {
        // Touches are reported in every step of contact, so without this check a resting wheel
        // would keep restarting the fuse.
        if (!m_Triggered)
        {
            (m_Triggered, m_FuseTimer) = (true, m_FuseTime);
        }
    }

    private void setup()
    {
        ParticleVFX.Prepare(m_ExplosionVFX);
        m_PointEffectorCollider.IsTrigger = true;
        m_PointEffectorCollider.Radius = m_BlastRadius;
        m_PointEffector.Mask = LayerSet.Of((int)eLayer.PlayerOnly, (int)eLayer.PlayerLeft, (int)eLayer.PlayerRight);
        m_PointEffector.Force = m_BlastForceScale * m_BlastForce;
        m_PointEffector.Falloff = Falloff.InverseSquared;
        if (m_ExplosionKills)
        {
            SceneObject killer = new SceneObject("Vehicle Kill Trigger", SceneObject).OnLayer(eLayer.PlayerOnly);
            killer.Add(new VehicleDeathTrigger { Reason = eReasonForDeath.Explosion });
            m_KillTrigger = killer.Add(new CircleCollider { IsTrigger = true, Radius = m_KillRadius });
        }

        // Comes after the kill trigger is made, so that it too is off until the explosion.
        setBlasting(false);
    }

    private void explode()
    {
        m_Source?.Play();
        ParticleVFX.PlayAt(m_ExplosionVFX, Transform.Position);
        Hide(m_HideOnExplosion);
        if (m_Shards is not null)
        {
            m_Shards.SceneObject.SetActive(true);
            m_Shards.explode();
        }

        (m_Exploded, m_ExplodeTime) = (true, m_BlastDuration);
    }

    private void setBlasting(bool i_IsBlasting)
    {
        m_PointEffector.IsEnabled = m_PointEffectorCollider.IsEnabled = i_IsBlasting;
        // Null for a mine whose explosion does not kill.
        m_KillTrigger?.IsEnabled = i_IsBlasting;
    }
}
