namespace Tolva.Game.Levels;

/// <summary>The thuds and the rumble of a boulder. It goes on the object that has the boulder's body.</summary>
public sealed class BoulderAudio : Component, IStartUp, IFixedUpdate, ICollisionHooks
{
    private const float RollingSpeed = 1f;
    private const float VehicleImpactSpeed = 10f;
    private const float GroundNormalY = 0.75f;

    /// <summary>Seconds off the ground after which the boulder no longer rolls, and after which it lands with a thud.</summary>
    private const float RollingGrace = 0.5f;
    private const float FlightTime = 1f;

    internal Body m_Body = null!;
    internal SoundSource m_VehicleImpactSource = null!;
    internal SoundSource m_GroundImpactSource = null!;
    internal SoundSource m_RollingLoopSource = null!;

    /// <summary>The least seconds between two impacts of a kind.</summary>
    internal float m_ImpactDelta = 7f;
    internal float m_LoopFadeRate = 0.5f;

    private float m_NextVehicleImpact;
    private float m_NextGroundImpact;
    private float m_LastGroundContact;
    private float m_LoopMaxVolume;

    public void OnStartUp() => (m_LoopMaxVolume, m_RollingLoopSource.Volume) = (m_RollingLoopSource.Volume, 0f);

    public void OnFixedUpdate()
    {
        SoundSource loop = m_RollingLoopSource;
        bool isRolling = MathF.Abs(m_Body.Velocity.X) > RollingSpeed && Clock.Time < m_LastGroundContact + RollingGrace;
        loop.Volume = Maths.Approach(loop.Volume, isRolling ? m_LoopMaxVolume : 0f, m_LoopFadeRate * Clock.FixedDeltaTime);
        if (isRolling && !loop.IsPlaying)
        {
            loop.Play();
        }
        else if (!isRolling && loop.IsPlaying && loop.Volume == 0f)
        {
            loop.Pause();
        }
    }

    public void OnPhysicsEntered(Collision i_Collision)
    {
        if (isGround(i_Collision) && Clock.Time > m_LastGroundContact + FlightTime)
        {
            playImpact(m_GroundImpactSource, ref m_NextGroundImpact);
        }

        if (MathF.Abs(i_Collision.RelativeVelocity.X) > VehicleImpactSpeed)
        {
            playImpact(m_VehicleImpactSource, ref m_NextVehicleImpact);
        }

        OnPhysicsStayed(i_Collision);
    }

    // A boulder that rolls down one long hill touches it only once, but should rumble all the way.
    public void OnPhysicsStayed(Collision i_Collision)
    {
        if (isGround(i_Collision))
        {
            m_LastGroundContact = Clock.Time;
        }
    }

    private static bool isGround(Collision i_Collision) => i_Collision.Normal.Y > GroundNormalY;

    private void playImpact(SoundSource i_Source, ref float io_NextTime)
    {
        if (Clock.Time > io_NextTime)
        {
            i_Source.Play();
            io_NextTime = Clock.Time + m_ImpactDelta;
        }
    }
}
