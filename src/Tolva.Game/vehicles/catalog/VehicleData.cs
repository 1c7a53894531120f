using Tolva.Game.Tools;

namespace Tolva.Game.Vehicles;

/// <summary>One vehicle's definition, with all its upgrade levels.</summary>
[Shared]
public sealed class VehicleData
{
    public string Name = "";

    [Setting] internal string m_Description = "";

    public Sprite? Icon;
    public Sprite? MapIcon;
    public Sprite? Silhouette;

    /// <summary>Where the label hangs over this vehicle's ghost.</summary>
    [Range(-5, 5)] public Vector3 GhostPosition;

    /// <summary>Metres above the ground at the start line.</summary>
    [Range(0, 5)] public float SpawnHeight = 0.3f;

    /// <summary>The share of the torque that a wheel gets, over its speed as a share of the top speed.</summary>
    [Range(0, 2), Count(1, 32)] public Curve TorqueCurve = VehicleConfig.DefaultTorqueCurve();

    /// <summary>Seconds of racing at the usual rate of burning.</summary>
    [Range(5, 1000)] public int MaxFuel = 35;

    /// <summary>Of each of the two body halves.</summary>
    [Range(0.1, 10)] public float BodyMass = 1f;

    /// <summary>Of the push of a booster pad.</summary>
    [Setting, Range(0.25, 2.5)] internal float m_BoosterScale = 1f;

    /// <summary>Where wheels, runners and antenna sit. The vehicle's templates are built to it.</summary>
    [Setting] internal CarBuildConfig m_Build = new();

    /// <summary>The base level, then each upgrade.</summary>
    [Setting, Count(1, 16)] internal List<UpgradeData> m_UpgradeData = [];

    /// <summary>One for each level; while empty, the debris follows the level's template.</summary>
    [Setting] internal List<DebrisData> m_DebrisData = [];

    [Setting] internal SetupData? m_Setup = null;

    public string Description => m_Description;

    public int MaxLevel => m_UpgradeData.Count - 1;

    public float GetBoosterScale() => m_BoosterScale;

    public UpgradeData? GetUpgradeData(int i_Level) => m_UpgradeData.ElementAtOrDefault(i_Level);

    public DebrisData? GetDebrisData(int i_Level) => m_DebrisData.Count == 0 && GetUpgradeData(i_Level) is { } upgrade
        ? debrisOf(upgrade)
        : m_DebrisData.ElementAtOrDefault(i_Level);

    /// <summary>Replaces the levels with those of the authoring table's entry that the set-up names.</summary>
    [EditorAction]
    internal void setupData(Template? i_Visual)
    {
        TruckData table = GameConfig.Instance.GamePlay.Vehicles.TruckData;
        if (m_Setup is null || table.GetConfig(m_Setup.Name) is not { } config)
        {
            Log.Error($"The set-up of '{Name}' must name one of: {string.Join(", ", SetupData.m_DataNames)}");
            return;
        }

        m_UpgradeData.Clear();
        SpawnHeight = config.SpawnHeight;
        TorqueCurve = new Curve(config.TorqueCurve.Keys);
        MaxFuel = config.Fuel;
        m_BoosterScale = config.BoosterForceScale;
        if (m_Setup.MaxUpgrade >= config.Upgrades.Count)
        {
            Log.Error("Max upgrade count exceeded");
            return;
        }

        m_UpgradeData.AddRange(config.Upgrades.Take(m_Setup.MaxUpgrade)
            .Select(parameters => new UpgradeData { Parameters = parameters.Copy(), Vehicle = i_Visual! }));
        onValueChanged();
    }

    /// <summary>Brings every level's stat bars in line with its parameters.</summary>
    [EditorAction]
    internal void setupStats() =>
        m_UpgradeData.ForEach(upgrade => upgrade.UIData = VehicleUIData.Of(upgrade.Parameters, m_Build.GetAxle(CarBuildConfig.RearAxle)!));

    [EditorAction]
    internal void setupDebris() => m_DebrisData = [.. m_UpgradeData.Select(debrisOf)];

    [EditorAction]
    internal void allMaterials(Surface i_Material) => m_DebrisData.ForEach(debris => debris.SetMaterial(i_Material));

    [EditorAction]
    internal void onValueChanged() =>
        m_UpgradeData.ForEach2((upgrade, index) => upgrade.EditorName = index == 0 ? "Base" : $"Level_{index}");

    private static DebrisData debrisOf(UpgradeData i_Upgrade) => new DebrisData().Setup(i_Upgrade.Vehicle.Root);

    /// <summary>Which entry of the authoring table fills the levels in, and how many.</summary>
    public sealed class SetupData
    {
        public string Name = "";
        public int MaxUpgrade = 9;

        // The designer's notes on the stat bars.
        public float Speed;
        public float Grip;
        public float Stability;
        public float Tilt;
        public Vector2 MinMaxSpeed;
        public Vector2 MinMaxGrip;
        public Vector2 MinMaxStability;
        public Vector2 MinMaxTilt;

        /// <summary>What a designer may choose for <see cref="Name"/>.</summary>
        internal static IEnumerable<string> m_DataNames => GameConfig.Instance.GamePlay.Vehicles.TruckData.DataNames;
    }
}
