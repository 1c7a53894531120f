namespace Tolva.Game.Tools;

/// <summary>A named setup of a vehicle's wheels, runners, antenna and model, in the space of its body halves.</summary>
[Shared]
public sealed class CarBuildConfig
{
    public const string FrontAxle = "Front";
    public const string RearAxle = "Rear";

    public string Title = "";
    public List<ColliderData> Colliders = [];
    public AntennaData Antenna = new();
    public VisualData Visual = new();

    public ColliderData? GetAxle(string i_Title) => Colliders.Find(axle => axle.Title == i_Title);

    /// <summary>One axle.</summary>
    public sealed class ColliderData
    {
        public string Title = "";
        public Vector2 WheelPosition;

        /// <summary>Where the wheel's spring is at rest.</summary>
        public Vector2 WheelAnchor;
        public Vector2 WheelConnectedAnchor;
        public float WheelRadius = 0.5f;
        public Vector2 RunnerPosition;
        public Vector2 RunnerAnchor;
        public Vector2 RunnerConnectedAnchor;
        public float RunnerRadius = 0.7f;
    }

    public sealed class AntennaData
    {
        /// <summary>Of the lowest pole.</summary>
        public Vector3 Position;
    }

    public sealed class VisualData
    {
        public Vector3 Position;

        /// <summary>Euler angles in degrees.</summary>
        public Vector3 Rotation;
        public float Scale = 1f;
        public Vector3 FrontWheelScale;
        public float FrontWheelOffset;
        public Vector3 RearWheelScale;
        public float RearWheelOffset;
    }
}
