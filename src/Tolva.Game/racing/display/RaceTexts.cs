using Tolva.Game.Levels;

namespace Tolva.Game.Races;

/// <summary>The wordings that the race display and the result screens share.</summary>
public static class RaceTexts
{
    public static string Metres(int i_Distance) => FormattableString.Invariant($"{i_Distance}<size=75%>m</size>");

    public static string Title(LevelData i_Level) => FormattableString.Invariant($"LEVEL {i_Level.Index + 1}");
}
