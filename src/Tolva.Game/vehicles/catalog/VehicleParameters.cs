namespace Tolva.Game.Vehicles;

/// <summary>How a vehicle drives at one upgrade level.</summary>
[Shared]
public class VehicleParameters
{
    /// <summary>In the space of the body halves, in metres.</summary>
    public Vector2 CenterOfMass;

    /// <summary>Degrees a second for a wheel one metre across; 1,000 of them are 8.7 m/s on any wheel.</summary>
    public float Speed;

    /// <summary>Of each wheel's motor, per metre of the wheel's diameter.</summary>
    public float MaxTorque;
    public float WheelFriction;

    /// <summary>The seconds of gas in which the torque builds up.</summary>
    public float ThrottleTime;

    /// <summary>The frequency of a wheel on its spring, in hertz. A heavier wheel makes the same frequency stiffer.</summary>
    public float SuspensionStiffness;
    public float SuspensionDamping;

    /// <summary>The torque of the pedals in the air, per kilogram of a body half.</summary>
    public float MidAirTorque;

    /// <summary>The spin at which the pedals stop adding to it, in degrees a second.</summary>
    public float MidAirMaxRotate;
    public float WheelMass;

    public VehicleParameters Copy() => (VehicleParameters)MemberwiseClone();
}
