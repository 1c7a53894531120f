using Tolva.Game.Levels;

namespace Tolva.Game.Races;

/// <summary>The wordings that the race display shares with the result screens and the map.</summary>
public static class RaceTexts
{
    /// <summary>Every distance on show is written so, in a race or out of it.</summary>
    public static string Metres(float i_Distance) => FormattableString.Invariant($"{i_Distance}<size=75%>m</size>");

    public static string Title(LevelData i_Level) => FormattableString.Invariant($"LEVEL {i_Level.Index + 1}");
}
