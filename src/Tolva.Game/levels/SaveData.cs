using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>The best result on a level: the lowest time once it has been completed, and until then the farthest distance.</summary>
public sealed class SaveData
{
    /// <summary>Seconds; -1 before the first result.</summary>
    public float Time { get; set; } = -1f;

    /// <summary>Metres; -1 before the first result.</summary>
    public int DistanceCovered { get; set; } = -1;

    public bool IsCompleted { get; set; }

    /// <summary>The name of the vehicle that set the result.</summary>
    public string? Vehicle { get; set; }

    [JsonIgnore]
    public bool HasResult => Time > 0f || DistanceCovered > 0;

    /// <summary>What the result is ranked by: its seconds once completed and its metres until then; 0 when there is none.</summary>
    [JsonIgnore]
    public float Score => !HasResult ? 0f : IsCompleted ? Time : DistanceCovered;

    /// <summary>Replaces the result, and returns it in its stored form.</summary>
    public string Save(string? i_Vehicle, float i_Time, int i_DistanceCovered, bool i_IsCompleted)
    {
        (Vehicle, Time, DistanceCovered, IsCompleted) = (i_Vehicle, i_Time, i_DistanceCovered, i_IsCompleted);
        return ToJson();
    }

    /// <summary>Takes in a win, and returns the stored form of whichever result is better.</summary>
    public string AddWin(string i_Vehicle, float i_Time, int i_Distance) =>
        !IsCompleted || i_Time < Time ? Save(i_Vehicle, i_Time, i_Distance, i_IsCompleted: true) : ToJson();

    /// <summary>Takes in a lost race, and returns the stored form of whichever result is better.</summary>
    public string AddFailure(string i_Vehicle, float i_Time, int i_Distance) =>
        !IsCompleted && i_Distance > DistanceCovered ? Save(i_Vehicle, i_Time, i_Distance, i_IsCompleted: false) : ToJson();

    public string ToJson() => JsonSerializer.Serialize(this);
}
