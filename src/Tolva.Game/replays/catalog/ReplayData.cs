using System.Globalization;

namespace Tolva.Game.Replays;

/// <summary>A recorded run's entry in the catalogue. It is a file of its own, beside the record.</summary>
[Shared]
public sealed class ReplayData
{
    /// <summary>The key of the record.</summary>
    public string Name = "";

    /// <summary>The name of the level that was driven.</summary>
    public string LevelName = "";
    public string Vehicle = "";

    /// <summary>The vehicle's upgrade level.</summary>
    [Range(0, 16)] public int Level;
    public string? GhostName = "MrTolva";

    /// <summary>The seconds of a completed run, or the whole metres of one that failed.</summary>
    [Range(0, 10000)] public float RaceTime;
    public bool IsCompleted;

    /// <summary>How the designer's tool drove the run, so that it can drive it again.</summary>
    public DrivingData Driving = new();

    /// <summary>The time of a completed run, or the distance of one that failed.</summary>
    public string ResultText => IsCompleted ? RaceTime.ConvertToTime() : string.Create(CultureInfo.InvariantCulture, $"{RaceTime:0} m");

    internal static List<string> allGhostNames => GhostManager.Instance.GetGhostNames();

    public sealed class DrivingData
    {
        public string Driver = "auto";
        public float Pace = 1f;

        /// <summary>The human driver's typical seconds from seeing to pressing.</summary>
        public float Reaction = 0.25f;
        public int Seed;
    }
}
