namespace Tolva.Game.Services;

public static class IMaxRewardVideo
{
    /// <summary>When a rewarded video has closed: its placement, and whether it was watched to the end.</summary>
    public static event Action<string, bool>? OnRewardClose;

    internal static void RaiseClose(string i_Placement, bool i_IsWatched) => OnRewardClose?.Invoke(i_Placement, i_IsWatched);
}
