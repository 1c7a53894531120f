using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>
/// Drives as a person at the keyboard does: from the picture alone, a reaction time late, never tapping a pedal for less than
/// <see cref="ShortestHold"/>, and misjudging what it sees a little. It knows the game's tips and how each piece of track looks.
/// </summary>
internal sealed class HumanDriver : IDriver
{
    public const float TypicalReaction = 0.25f;

    /// <summary>The shortest press, or pause between presses, in seconds.</summary>
    private const float ShortestHold = 0.12f;

    /// <summary>The seconds between two looks at the whole picture. The vehicle itself is watched all the time.</summary>
    private const float LookInterval = 0.1f;

    /// <summary>The seconds over which speed and spin are judged, as an eye judges them from movement.</summary>
    private const float MotionWindow = 0.1f;

    /// <summary>How far ahead a player judges a spin, in seconds, besides the reaction time that a practised one allows for.</summary>
    private const float Foresight = 0.15f;

    // In degrees between the vehicle and the ground.
    private const float GoodLanding = 10f;
    private const float WheelieToEase = 25f;
    private const float WheelieToBrake = 45f;

    /// <summary>With less air than this left, in seconds, a player stops turning and lands on the gas.</summary>
    private const float LastMoment = 0.15f;

    private readonly float m_Reaction;
    private readonly Sight m_Sight;
    private readonly Misjudgement m_Error;
    private readonly PieceHandling m_Pieces;
    private readonly Queue<(float Time, Vector2 Position, float Angle)> m_Poses = new();
    private readonly Queue<(float Due, Pedal Pedal)> m_Intentions = new();
    private float m_Time;
    private float m_NextLook;
    private float m_HeldSince = float.NegativeInfinity;
    private Pedal m_Decided;
    private float m_Delay;
    private Pedal m_Wanted;
    private Pedal m_Held;

    /// <param name="i_Reaction">The typical seconds from seeing something to pressing or letting go of a pedal.</param>
    /// <param name="i_Seed">Decides how this driver errs.</param>
    /// <param name="i_Memory">What the player saw of the level in earlier tries; by default, it is the first.</param>
    public HumanDriver(float i_Reaction, int i_Seed, Recollection? i_Memory = null)
    {
        m_Reaction = i_Reaction;
        m_Sight = new Sight(i_Memory ?? new Recollection());
        m_Error = new Misjudgement(i_Seed);
        m_Delay = m_Error.Reaction(i_Reaction);
        m_Pieces = new PieceHandling(m_Sight, m_Error, i_Reaction);
    }

    /// <summary>The vehicle as it looked at the last choice, with the errors of that moment.</summary>
    internal SeenVehicle Seen { get; private set; }

    public Pedal Choose(Player i_Vehicle)
    {
        m_Time += Playthrough.FrameTime;
        if (m_Time >= m_NextLook)
        {
            m_Sight.Look();
            m_Error.Look();
            m_NextLook = m_Time + LookInterval;
        }

        // A new decision is a new press, or a letting go, and each takes its own time to reach the pedal.
        Seen = see(i_Vehicle);
        Pedal decided = think(Seen);
        if (decided != m_Decided)
        {
            (m_Decided, m_Delay) = (decided, m_Error.Reaction(m_Reaction));
        }

        m_Intentions.Enqueue((m_Time + m_Delay, decided));
        while (m_Intentions.TryPeek(out var next) && next.Due <= m_Time)
        {
            m_Wanted = m_Intentions.Dequeue().Pedal;
        }

        if (m_Wanted != m_Held && m_Time - m_HeldSince >= ShortestHold)
        {
            (m_Held, m_HeldSince) = (m_Wanted, m_Time);
        }

        return m_Held;
    }

    private SeenVehicle see(Player i_Vehicle)
    {
        VehicleMotion motion = i_Vehicle.VehicleMotion;
        Body body = motion.RightPhysics;
        m_Poses.Enqueue((m_Time, body.Position, body.Angle));
        while (m_Time - m_Poses.Peek().Time > MotionWindow)
        {
            m_Poses.Dequeue();
        }

        (float then, Vector2 wasAt, float wasAngled) = m_Poses.Peek();
        float seconds = MathF.Max(m_Time - then, Playthrough.FrameTime);
        Vector2 velocity = (body.Position - wasAt) / seconds;
        GroundDetector? under = motion.WheelsData.Select(wheel => wheel.GroundDetector).FirstOrDefault(sensor => sensor.IsGrounded);
        return new SeenVehicle(
            body.Position,
            m_Error.Tip(body.Angle),
            new Vector2(m_Error.Scale(velocity.X), m_Error.Scale(velocity.Y)),
            m_Error.Scale(Maths.Turn(wasAngled, body.Angle) / seconds),
            under is not null,
            motion.IsFrontWheelGrounded,
            under is null ? null : m_Error.Slope(Landing.SlopeOf(under.GroundNormal.XY())));
    }

    private Pedal think(SeenVehicle i_Vehicle) => i_Vehicle.IsOnWheels
        ? m_Pieces.Choose(i_Vehicle) ?? keepTheFrontDown(i_Vehicle) ?? Pedal.Gas
        : inTheAir(i_Vehicle);

    private Pedal? keepTheFrontDown(SeenVehicle i_Vehicle)
    {
        if (i_Vehicle.IsFrontDown || i_Vehicle.Slope is not { } slope)
        {
            return null;
        }

        float noseUp = noseUpAgainst(slope, i_Vehicle);
        return noseUp > WheelieToBrake ? Pedal.Brake : noseUp > WheelieToEase ? Pedal.None : null;
    }

    private Pedal inTheAir(SeenVehicle i_Vehicle)
    {
        (float slope, float seconds) = Touchdown(i_Vehicle);
        float noseUp = noseUpAgainst(slope, i_Vehicle);
        return seconds < LastMoment && MathF.Abs(noseUp) < WheelieToEase ? Pedal.Gas
            : noseUp > GoodLanding ? Pedal.Brake
            : noseUp < -GoodLanding ? Pedal.Gas
            : Pedal.None;
    }

    private float noseUpAgainst(float i_Slope, SeenVehicle i_Vehicle) =>
        Maths.Turn(i_Slope, i_Vehicle.Angle) + i_Vehicle.Spin * (Foresight + m_Reaction);

    /// <summary>
    /// Where the arc that the eye sees meets the ground in the picture: the slope there, in degrees, and the seconds to it.
    /// The ground's height below the vehicle is misjudged as every distance is. An arc that leaves the picture by its right side,
    /// or meets no ground that the picture shows, is taken to come down on level ground, some time later.
    /// </summary>
    internal (float Slope, float Seconds) Touchdown(SeenVehicle i_Vehicle)
    {
        const float Step = 0.05f;
        const int Steps = 80;
        const float RideHeight = 0.7f;
        float? wasAbove = aboveGround(i_Vehicle.Position);
        for (int step = 1; step <= Steps; step++)
        {
            float time = step * Step;
            Vector2 point = i_Vehicle.Position + (i_Vehicle.Velocity * time) + (Physics.Gravity * time * time / 2f);
            if (m_Sight.View.IsAhead(point))
            {
                break;
            }

            // Where the picture shows no ground, as over a ravine, the arc goes on.
            float? above = aboveGround(point);
            if (above <= 0f)
            {
                // The arc crosses the ground between the last two points, where the height above it runs out.
                float share = wasAbove is { } before && before > 0f ? before / (before - above.Value) : 1f;
                return (m_Error.Slope(m_Sight.SlopeAt(point.X) ?? 0f), time - ((1f - share) * Step));
            }

            wasAbove = above;
        }

        return (0f, float.PositiveInfinity);

        float? aboveGround(Vector2 i_Point) => m_Sight.GroundAt(i_Point.X) is { } ground
            ? i_Point.Y - RideHeight - (i_Vehicle.Position.Y + m_Error.Scale(ground - i_Vehicle.Position.Y))
            : null;
    }
}
