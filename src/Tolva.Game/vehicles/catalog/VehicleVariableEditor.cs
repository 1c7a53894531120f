using Tolva.Game.Tools;

namespace Tolva.Game.Vehicles;

/// <summary>The vehicle table, and the tuning that all vehicles share.</summary>
[Shared]
public sealed class VehicleVariableEditor
{
    /// <summary>The top speed backwards, as a share of that forwards.</summary>
    [Range(0.1, 1)] public float ReverseSpeedScaler = 0.85f;

    /// <summary>The fuel burnt in a second of racing. A full tank holds a few dozen.</summary>
    [Range(0, 3)] public float ReductionRate = 0.04f;

    [Setting]
    [OwnFile, Count(1, 64)] internal VehicleData[] m_Vehicles = [];

    [OwnFile] public AudioComponent.Parameters Audio = new();

    public SlipComponent.Parameters Slip = new();
    public LandingShakeComponent.Parameters LandingShake = new();
    public ExhaustComponent.Parameters Exhaust = new();
    public CarBuildDataEditor CarBuilds = new();
    public TruckData TruckData = new();

    public IReadOnlyList<VehicleData> Vehicles => m_Vehicles;

    private VehicleDictionary byName => field ??= VehicleDictionary.Of(m_Vehicles);

    public VehicleData? GetData(string? i_Name) => i_Name is null ? null : byName.GetValueOrDefault(i_Name);

    private sealed class VehicleDictionary : SerializedDictionary<string, VehicleData>
    {
        /// <summary>Of two vehicles with one name, the later counts.</summary>
        public static VehicleDictionary Of(VehicleData[] i_Vehicles)
        {
            var table = new VehicleDictionary();
            Array.ForEach(i_Vehicles, vehicle => table[vehicle.Name] = vehicle);
            return table;
        }
    }
}
