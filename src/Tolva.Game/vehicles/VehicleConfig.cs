/*
 * Gathers into one flat object the driving numbers that a running vehicle reads. The values that
 * differ between upgrade levels come from VehicleParameters, and those shared by all levels of a
 * vehicle come from VehicleData. TVehicle starts with the defaults below and fills its tank from
 * MaxFuel in load, so the right config must be in place before load runs.
 */
namespace Tolva.Game.Vehicles;

/// <summary>How one vehicle in a race drives. <see cref="VehicleParameters"/> explains the numbers.</summary>
public sealed class VehicleConfig
{
    public Vector2 CenterOfMassOffset;
    /// <summary>
    /// With this default, TopSpeed gives 1600 × π / 180 / 2, about 13.96 m/s.
    /// </summary>
    public float Speed = 1600f;
    public float MaxTorque = 200f;
    public float WheelFriction = 1f;
    public float ThrottleTime = 1f;
    public float SuspensionStiffness = 1.9f;
    public float SuspensionDamping = 0.3f;
    public float MidAirTorque = 5f;
    public float MidAirMaxRotate = 2f;
    public float BodyMass = 1f;
    public float WheelMass = 0.05f;
    public Curve TorqueCurve = DefaultTorqueCurve();
    public float MaxFuel = 50f;
    public float SpawnHeight = 2f;

    /// <summary>On level ground, in metres a second.</summary>
    public float TopSpeed => Speed * Maths.DegreesToRadians / 2f;

    /// <summary>Full torque until just below the top speed.</summary>
    public static Curve DefaultTorqueCurve() => Curve.Through((0f, 1f), (0.95f, 1f), (1f, 0f));

    /// <summary>
    /// A field added to this class needs a line here too, or it silently keeps its default in each
    /// config built this way.
    /// </summary>
    public static VehicleConfig Create(VehicleParameters i_Parameters, VehicleData i_Vehicle) => new()
    {
        CenterOfMassOffset = i_Parameters.CenterOfMass,
        Speed = i_Parameters.Speed,
        MaxTorque = i_Parameters.MaxTorque,
        WheelFriction = i_Parameters.WheelFriction,
        ThrottleTime = i_Parameters.ThrottleTime,
        SuspensionStiffness = i_Parameters.SuspensionStiffness,
        SuspensionDamping = i_Parameters.SuspensionDamping,
        MidAirTorque = i_Parameters.MidAirTorque,
        MidAirMaxRotate = i_Parameters.MidAirMaxRotate,
        WheelMass = i_Parameters.WheelMass,
        BodyMass = i_Vehicle.BodyMass,
        TorqueCurve = i_Vehicle.TorqueCurve,
        MaxFuel = i_Vehicle.MaxFuel,
        SpawnHeight = i_Vehicle.SpawnHeight,
    };

    /// <summary>A copy that shares the torque curve.</summary>
    public static VehicleConfig Create(VehicleConfig i_Other) => (VehicleConfig)i_Other.MemberwiseClone();
}
