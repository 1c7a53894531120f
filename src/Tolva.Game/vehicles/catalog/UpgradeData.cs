using Tolva.Game.Replays;

namespace Tolva.Game.Vehicles;

/// <summary>One level of one vehicle.</summary>
[Shared]
public sealed class UpgradeData
{
    /// <summary>The coins to reach this level from the one below.</summary>
    [Range(0, 1000000)] public int Cost;
    public bool UpgradableByAds;
    public VehicleParameters Parameters = new();

    [Holds(typeof(VehicleVisual), "a vehicle")] public Template Vehicle = null!;
    [Holds(typeof(VehicleReplayable), "a vehicle's ghost")] public Template? Ghost;
    public VehicleUIData UIData = new();
    public VehicleOthers Others = new();
    public string EditorName = "";
}
