using System.Reflection;

namespace TolvaSDK;

/// <summary>The framework's tween ids. The game adds its own in <see cref="TweenIds"/>.</summary>
public class TweenIdsBase
{
    public const int RateUsRays = -100;
    public const int NoKillOnReset = -90;
    public const int Default = -80;

    /// <summary>The framework's ids that outlive a game reset.</summary>
    public static readonly IReadOnlyList<object> IdsBase = [RateUsRays, NoKillOnReset];

    private static IReadOnlyList<object>? m_IdsToExcludeFromGameReset;

    protected TweenIdsBase() { }

    public static IReadOnlyList<object> IdsToExcludeFromGameReset => m_IdsToExcludeFromGameReset ??= [.. IdsBase, .. TweenIds.Ids];

    /// <summary>The constants that hold an id, the game's first.</summary>
    public static IEnumerable<FieldInfo> TweenIdsFields => new[] { typeof(TweenIds), typeof(TweenIdsBase) }
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(member => member.FieldType == typeof(int));

    /// <summary>The ids that a designer can choose from.</summary>
    public static IEnumerable<(string Name, int Value)> ValuesDropdownData =>
        TweenIdsFields.Select(member => (member.Name, (int)member.GetValue(null)!));
}
