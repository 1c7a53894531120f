namespace Tolva.Game.Services;

/// <summary>Looks at nothing: the game is online until it is told otherwise, by <see cref="Report"/>.</summary>
public sealed class LocalOnlineStatus : IOnlineStatus
{
    public event Action<bool>? Reported;

    public bool IsReachable { get; private set; } = true;

    public void Report(bool i_IsReachable)
    {
        IsReachable = i_IsReachable;
        Reported?.Invoke(i_IsReachable);
    }

    public void Check() { }
}
