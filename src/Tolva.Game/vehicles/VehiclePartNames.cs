/*
 * Keeps in one place the object names that lookups such as VehicleVisual.SetRefs and
 * DebrisData.Setup pass to FindDeepChild. The strings must match the names in the templates
 * exactly, so a change here needs the same change there. Names that exist once per wheel are built
 * from the wheel's corner and a suffix.
 */
using static Tolva.Game.Vehicles.VehicleMotion;

namespace Tolva.Game.Vehicles;

/// <summary>The names by which parts and tools find the objects of a vehicle's template.</summary>
public static class VehiclePartNames
{
    public const string Physics = "Physics";
    public const string RightHalf = "Right Physics";
    public const string LeftHalf = "Left Physics";
    public const string Trigger = "Trigger";
    public const string Components = "Components";
    public const string Antenna = "Antenna";
    public const string AntennaTip = "Pole4";
    public const string Visuals = "Visuals";
    public const string Body = "Body";
    public const string FrontTires = "Front Tires";
    public const string RearTires = "Rear Tires";

    /// <summary>The tyre of the model.</summary>
    public static string Tire(eWheelType i_Type) => $"{cornerOf(i_Type)} Tire";

    /// <summary>The body that the tyre follows.</summary>
    public static string Wheel(eWheelType i_Type) => $"{cornerOf(i_Type)} Tire Collider";

    public static string Runner(eWheelType i_Type) => $"{cornerOf(i_Type)} Runner";

    /// <summary>
    /// FrontLeft gives "Front Left", from which Wheel makes "Front Left Tire Collider". A value
    /// outside the four corners throws instead of yielding a name that no object has.
    /// </summary>
    private static string cornerOf(eWheelType i_Type) => i_Type switch
    {
        eWheelType.FrontLeft => "Front Left",
        eWheelType.FrontRight => "Front Right",
        eWheelType.RearLeft => "Rear Left",
        eWheelType.RearRight => "Rear Right",
        _ => throw new ArgumentOutOfRangeException(nameof(i_Type)),
    };
}
