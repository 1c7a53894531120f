namespace Tolva.Game.Vehicles;

/// <summary>The authoring table from which <see cref="VehicleData"/> can fill in its levels. A race never reads it.</summary>
[Shared]
public sealed class TruckData
{
    public List<TruckConfig> Configs = [];

    public IEnumerable<string> DataNames => Configs.Select(config => config.Name);

    public TruckConfig? GetConfig(string i_Name) => Configs.Find(config => config.Name == i_Name);

    public sealed class TruckConfig : VehicleParameters
    {
        public string Name = "";
        public float LauncherScale;
        public float BoosterForceScale;
        public float SpawnHeight;
        public Curve TorqueCurve = VehicleConfig.DefaultTorqueCurve();
        public int Fuel;
        public List<VehicleParameters> Upgrades = [];
    }
}
