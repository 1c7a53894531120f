/*
 * Times how long the player's vehicle is off the ground or on one wheel, sums its turning, and
 * raises static events when a stunt starts or ends. Each update refreshes the air time first,
 * because the balance timers and the end of a flip are judged by it. A finished stunt is then
 * ended before new ones are looked for, so one that starts in this frame is not ended in it. Air
 * time runs beside the other stunts with a flag of its own.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Races;

/// <summary>Recognises air time, flips, wheelies and endos. A new stunt replaces the current one without ending it.</summary>
public sealed class StuntTrackerModule : TRaceModules
{
    /// <summary>The degrees of turning in the air from which a flip counts.</summary>
    private const float FlipAngle = 270f;

    /// <summary>The seconds on one axle that make a wheelie or an endo.</summary>
    private const float BalanceTime = 1f;

    /// <summary>A hop shorter than this does not interrupt a wheelie or an endo.</summary>
    private const float LongestHop = 0.3f;

    internal Parameters m_Parameters = new();

    /// <summary>
    /// Never Air: trackAirTime reports that by itself, so a flip and air time can be under way
    /// together.
    /// </summary>
    private eStuntType m_CurrentStunt;
    private bool m_IsTrackingAirTime;
    private float m_AirTime;
    private float m_WheelieTime;
    private float m_EndoTime;
    private float m_CurrentZRotation;
    private float m_TotalZRotation;

    public static event Action<eStuntType>? OnStuntStart;

    public static event Action<eStuntType>? OnStuntEnd;

    public int StuntCount { get; private set; }

    /// <summary>
    /// Zero is the sign of an ending here, so a timer may be zeroed only when its stunt is really
    /// broken off.
    /// </summary>
    private bool isCurrentStuntOver => m_CurrentStunt switch
    {
        eStuntType.Endo => m_EndoTime == 0f,
        eStuntType.Wheelie => m_WheelieTime == 0f,
        eStuntType.FrontFlip or eStuntType.BackFlip => m_AirTime == 0f,
        _ => false,
    };

    public override void OnGameReset() => reset();

    public override void OnRaceStarted() => reset();

    public override void OnRaceRestart() => reset();

    public override void OnUpdate()
    {
        if (m_RaceState != eRaceState.Racing || m_Player is not { IsDead: false } player || player.GetPosition() <= 0f)
        {
            return;
        }

        VehicleMotion motion = player.VehicleMotion;
        bool isGrounded = motion.AreWheelsGrounded || motion.IsBodyGrounded;
        trackAirTime(isGrounded);

        // Both timers run on through a hop: 0.8 s on the rear wheel and a 0.2 s hop make 1.0 s,
        // and the next frame starts the wheelie. At 0.3 s in the air both drop to zero.
        bool canBalance = !motion.IsBodyGrounded && m_AirTime < LongestHop;
        m_WheelieTime = canBalance && !motion.IsFrontWheelGrounded ? m_WheelieTime + Clock.DeltaTime : 0f;
        m_EndoTime = canBalance && !motion.IsRearWheelGrounded ? m_EndoTime + Clock.DeltaTime : 0f;
        if (isCurrentStuntOver)
        {
            OnStuntEnd?.Invoke(m_CurrentStunt);
            m_CurrentStunt = eStuntType.None;
        }

        trackFlips(motion.RightPhysics.Transform.EulerAngles.Z, isGrounded);
        trackBalance(eStuntType.Wheelie, m_WheelieTime);
        trackBalance(eStuntType.Endo, m_EndoTime);
    }

    private void trackAirTime(bool i_IsGrounded)
    {
        m_AirTime = i_IsGrounded ? 0f : m_AirTime + Clock.DeltaTime;
        if (m_IsTrackingAirTime && i_IsGrounded)
        {
            m_IsTrackingAirTime = false;
            OnStuntEnd?.Invoke(eStuntType.Air);
        }
        else if (!m_IsTrackingAirTime && m_AirTime > m_Parameters.AirTimeThreshold)
        {
            m_IsTrackingAirTime = true;
            start(eStuntType.Air);
        }
    }

    private void trackFlips(float i_Angle, bool i_IsGrounded)
    {
        m_TotalZRotation += Maths.Turn(m_CurrentZRotation, i_Angle);
        m_CurrentZRotation = i_Angle;
        if (MathF.Abs(m_TotalZRotation) > FlipAngle)
        {
            // A positive sum is a back flip. Taking off a full turn keeps the excess: 275 becomes
            // -85, so the next flip the same way needs more than 355 further degrees.
            m_CurrentStunt = m_TotalZRotation > 0f ? eStuntType.BackFlip : eStuntType.FrontFlip;
            m_TotalZRotation -= MathF.CopySign(360f, m_TotalZRotation);
            start(m_CurrentStunt);
        }

        // Cleared after the test, so the turn of the landing frame still counts. The angle is
        // followed on the ground too, so a jump is measured from its take-off.
        if (i_IsGrounded)
        {
            m_TotalZRotation = 0f;
        }
    }

    private void trackBalance(eStuntType i_Stunt, float i_Time)
    {
        if (i_Time > BalanceTime && m_CurrentStunt != i_Stunt)
        {
            m_CurrentStunt = i_Stunt;
            start(i_Stunt);
        }
    }

    private void start(eStuntType i_Stunt)
    {
        // Listeners run before the count rises, so StuntCount does not yet include this stunt for
        // them. The sum is made as a long, so it cannot wrap before it is limited.
        OnStuntStart?.Invoke(i_Stunt);
        StuntCount = Maths.Saturated((long)StuntCount + 1);
    }

    private void reset()
    {
        m_IsTrackingAirTime = false;
        m_AirTime = m_WheelieTime = m_EndoTime = m_CurrentZRotation = m_TotalZRotation = 0f;
        StuntCount = 0;
    }

    public sealed class Parameters
    {
        /// <summary>The seconds off the ground from which a jump counts as air time.</summary>
        public float AirTimeThreshold;
    }
}
