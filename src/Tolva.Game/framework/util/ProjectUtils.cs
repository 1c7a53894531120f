using System.Globalization;

namespace TolvaSDK;

/// <summary>The game's odds and ends: texts for amounts and times, random draws, and small helpers for arrays and objects.</summary>
public static partial class ProjectUtils
{
    /// <summary>Where the ghost records lie, from the root of the project.</summary>
    public static readonly string REPLAY_SAVE_FOLDER = "content/Replays";

    /// <summary>Plain digits up to 9,999, then as in "12.35k" and "1.5M".</summary>
    public static string FormatCompactNumber(this int i_Number) => formatCompact(i_Number, i_LargestPlain: 9_999);

    /// <summary>Plain digits up to 999, then as in "1.5k" and "1.5M".</summary>
    public static string FormatCompactNumber2(this int i_Number) => formatCompact(i_Number, i_LargestPlain: 999);

    /// <summary>Minutes, seconds and hundredths, as in "1:15:50". Nothing is rounded up.</summary>
    public static string ConvertToTime(this float i_Seconds) => string.Create(
        CultureInfo.InvariantCulture, $"{(int)(i_Seconds / 60f)}:{(int)(i_Seconds % 60f):00}:{(int)(i_Seconds * 100f % 100f):00}");

    /// <summary>From x to y, both included.</summary>
    public static float RandomValue(this Vector2 i_Self) => Chance.Between(i_Self.X, i_Self.Y);

    /// <summary>From x up to, but not including, y.</summary>
    public static int RandomValue(this IntVector2 i_Self) => Chance.Between(i_Self.X, i_Self.Y);

    public static int GetInt(this Enum i_Self) => Convert.ToInt32(i_Self, CultureInfo.InvariantCulture);

    public static Vector2 ToVector2(this Vector3 i_Self) => i_Self.XY();

    public static T GetOrAddComponent<T>(this SceneObject i_Self)
        where T : Component, new() => i_Self.Get<T>() ?? i_Self.Add<T>();

    public static bool IsInState<T>(this T i_CheckState, params T[]? i_AllState) => i_AllState.Contains(i_CheckState);

    /// <summary>A copy without one element.</summary>
    public static T[] RemoveAt<T>(this T[] i_Array, int i_Index)
    {
        ArgumentNullException.ThrowIfNull(i_Array);
        ArgumentOutOfRangeException.ThrowIfNegative(i_Index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(i_Index, i_Array.Length);
        return [.. i_Array[..i_Index], .. i_Array[(i_Index + 1)..]];
    }

    /// <summary>A shuffled copy.</summary>
    public static T[] Shuffle<T>(this T[] i_Array) => [.. i_Array.ToList().Shuffle()];

    /// <summary>A shuffled copy.</summary>
    public static List<T> Shuffle<T>(this List<T> i_List)
    {
        List<T> copy = [.. i_List];
        copy.ShuffleFirst(copy.Count);
        return copy;
    }

    private static string formatCompact(int i_Number, int i_LargestPlain) => i_Number switch
    {
        _ when i_Number <= i_LargestPlain => i_Number.ToString(CultureInfo.InvariantCulture),
        < 100_000 => $"{i_Number / 1e3:0.##}k",
        < 1_000_000 => $"{i_Number / 1e3:0.#}k",
        < 100_000_000 => $"{i_Number / 1e6:0.##}M",
        _ => $"{i_Number / 1e6:0.#}M",
    };
}
