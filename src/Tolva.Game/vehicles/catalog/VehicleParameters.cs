namespace Tolva.Game.Vehicles;

/// <summary>How a vehicle drives at one upgrade level.</summary>
[Shared]
public class VehicleParameters
{
    /// <summary>In the space of the body halves, in metres.</summary>
    [Range(-2, 2)] public Vector2 CenterOfMass;

    /// <summary>
    /// Degrees a second for a wheel one metre across; 1,000 of them are 8.7 m/s on any wheel. Slower, a vehicle runs short of
    /// fuel or of the speed for a jump; faster, a person's late hand blows it up on the crests.
    /// </summary>
    [Range(1750, 4000)] public float Speed;

    /// <summary>Of each wheel's motor, per metre of the wheel's diameter. Below 1 a vehicle stalls on the first slopes.</summary>
    [Range(1, 100)] public float MaxTorque;

    /// <summary>Without grip the wheels spin in place.</summary>
    [Range(0.2, 20)] public float WheelFriction;

    /// <summary>The seconds of gas in which the torque builds up.</summary>
    [Range(0, 5)] public float ThrottleTime;

    /// <summary>
    /// The frequency of a wheel on its spring, in hertz. A heavier wheel makes the same frequency stiffer. Steps of 0.01 s
    /// hold a spring well below 50 Hz.
    /// </summary>
    [Range(0.5, 20)] public float SuspensionStiffness;

    /// <summary>A share of the critical damping, at which a wheel comes to rest without bouncing.</summary>
    [Range(0, 2)] public float SuspensionDamping;

    /// <summary>The torque of the pedals in the air, per kilogram of a body half. With none, a vehicle cannot be righted.</summary>
    [Range(5, 100)] public float MidAirTorque;

    /// <summary>The spin at which the pedals stop adding to it, in degrees a second.</summary>
    [Range(0, 1000)] public float MidAirMaxRotate;

    /// <summary>In kilograms, as the body halves, beside which a wheel must stay light: heavier, some blow up.</summary>
    [Range(0.02, 0.6)] public float WheelMass;

    public VehicleParameters Copy() => (VehicleParameters)MemberwiseClone();
}
