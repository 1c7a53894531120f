namespace Tolva.Game.Tools;

/// <summary>A named setup of a vehicle's wheels, runners, antenna and model, in the space of its body halves.</summary>
[Shared]
public sealed class CarBuildConfig
{
    public const string FrontAxle = "Front";
    public const string RearAxle = "Rear";

    public string Title = "";
    [Count(2, 2)] public List<ColliderData> Colliders = [];
    public AntennaData Antenna = new();
    public VisualData Visual = new();

    public ColliderData? GetAxle(string i_Title) => Colliders.Find(axle => axle.Title == i_Title);

    /// <summary>One axle.</summary>
    public sealed class ColliderData
    {
        public string Title = "";
        /// <summary>Metres from the middle of the body, which is about 3 m long.</summary>
        [Range(-3, 3)] public Vector2 WheelPosition;

        /// <summary>Where the wheel's spring is at rest.</summary>
        [Range(-3, 3)] public Vector2 WheelAnchor;
        [Range(-1, 1)] public Vector2 WheelConnectedAnchor;
        [Range(0.1, 1.5)] public float WheelRadius = 0.5f;
        [Range(-3, 3)] public Vector2 RunnerPosition;
        [Range(-3, 3)] public Vector2 RunnerAnchor;
        [Range(-1, 1)] public Vector2 RunnerConnectedAnchor;
        [Range(0.05, 1)] public float RunnerRadius = 0.7f;
    }

    public sealed class AntennaData
    {
        /// <summary>Of the lowest pole.</summary>
        [Range(-3, 3)] public Vector3 Position;
    }

    public sealed class VisualData
    {
        [Range(-3, 3)] public Vector3 Position;

        /// <summary>Euler angles in degrees.</summary>
        [Range(-360, 360)] public Vector3 Rotation;
        [Range(0.1, 5)] public float Scale = 1f;
        [Range(0, 5)] public Vector3 FrontWheelScale;
        [Range(-1, 1)] public float FrontWheelOffset;
        [Range(0, 5)] public Vector3 RearWheelScale;
        [Range(-1, 1)] public float RearWheelOffset;
    }
}
