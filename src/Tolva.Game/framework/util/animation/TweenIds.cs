namespace TolvaSDK;

/// <summary>The game's own tween ids.</summary>
public sealed class TweenIds : TweenIdsBase
{
    public const int Example = 1;

    /// <summary>Those that outlive a game reset.</summary>
    public static readonly IReadOnlyList<object> Ids = [Example];
}
