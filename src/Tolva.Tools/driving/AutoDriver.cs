using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>Drives as a practised player does: keeps the nose down on climbs, and meets the ground on its wheels.</summary>
/// <param name="i_Pace">The share of the vehicle's top speed that it is content with on the open road.</param>
internal sealed class AutoDriver(float i_Pace = 1f) : IDriver
{
    /// <summary>How far ahead it judges a spin, in seconds: about as long as the pedals need to stop one.</summary>
    private const float Foresight = 0.22f;

    // In degrees between the vehicle and the ground.
    private const float GoodLanding = 7f;
    private const float WheelieToEase = 22f;
    private const float WheelieToBrake = 42f;

    /// <summary>With less air than this left, in seconds, turning is no use and it is better to land on the gas.</summary>
    private const float LastMoment = 0.08f;

    private readonly DeviceDriver m_Devices = new();

    public Pedal Choose(Player i_Vehicle)
    {
        VehicleMotion motion = i_Vehicle.VehicleMotion;
        return motion.WheelsData.Select(wheel => wheel.GroundDetector).FirstOrDefault(sensor => sensor.IsGrounded) is { } contact
            ? onTheGround(i_Vehicle, Landing.SlopeOf(contact.GroundNormal.XY()))
            : inTheAir(motion.RightPhysics);
    }

    private static Pedal inTheAir(Body i_Body)
    {
        Landing landing = Landing.Predict(i_Body.Position, i_Body.Velocity);
        float noseUp = noseUpAgainst(landing.Slope, i_Body);
        return landing.Seconds < LastMoment && MathF.Abs(noseUp) < WheelieToEase ? Pedal.Gas
            : noseUp > GoodLanding ? Pedal.Brake
            : noseUp < -GoodLanding ? Pedal.Gas
            : Pedal.None;
    }

    /// <summary>The degrees by which the nose is about to stand above a slope.</summary>
    private static float noseUpAgainst(float i_Slope, Body i_Body) =>
        Maths.Turn(i_Slope, i_Body.Angle) + i_Body.AngularVelocity * Foresight;

    private Pedal onTheGround(Player i_Vehicle, float i_Slope)
    {
        VehicleMotion motion = i_Vehicle.VehicleMotion;
        if (m_Devices.Choose(i_Vehicle, Maths.Turn(i_Slope, motion.RightPhysics.Angle)) is { } manoeuvre)
        {
            return manoeuvre;
        }

        if (!motion.IsFrontWheelGrounded && noseUpAgainst(i_Slope, motion.RightPhysics) is > WheelieToEase and var noseUp)
        {
            return noseUp > WheelieToBrake ? Pedal.Brake : Pedal.None;
        }

        bool isFastEnough = i_Pace < 1f && motion.RightPhysics.Velocity.X > i_Pace * i_Vehicle.Config.TopSpeed;
        return isFastEnough ? Pedal.None : Pedal.Gas;
    }
}
