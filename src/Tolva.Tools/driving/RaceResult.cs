using System.Text.Json;

namespace Tolva.Tools;

/// <summary>How a driven race went.</summary>
/// <param name="Level">The level's number, from 1.</param>
/// <param name="Result">One of finished, fall, explosion, fuel and stuck.</param>
internal sealed record RaceResult(int Level, string Vehicle, int Upgrade, string Result, float Time, int Distance, int Coins)
{
    public const string Finished = "finished";
    public const string OutOfFuel = "fuel";
    public const string Stuck = "stuck";

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    /// <summary>The race that a verb printed as its last line, if it printed one.</summary>
    public static RaceResult? FromOutput(string i_Output) => i_Output.Trim().Split('\n')[^1] is ['{', ..] line
        ? JsonSerializer.Deserialize<RaceResult>(line, JsonSerializerOptions.Web)
        : null;
}
