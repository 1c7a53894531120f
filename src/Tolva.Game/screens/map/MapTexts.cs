using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>The wordings that the level details and the leaderboard share.</summary>
internal static class MapTexts
{
    public const string NoResult = "---";

    /// <param name="i_Score">The seconds of a completed run, or the metres of another.</param>
    public static string Result(float i_Score, bool i_IsCompleted) =>
        i_Score <= 0f ? NoResult : i_IsCompleted ? i_Score.ConvertToTime() : RaceTexts.Metres(i_Score);
}
