namespace Tolva.Game.Services;

/// <summary>Finds out whether the internet can be reached.</summary>
public interface IOnlineStatus
{
    /// <summary>With the result of a check, which may be the same as the last.</summary>
    event Action<bool>? Reported;

    bool IsReachable { get; }

    /// <summary>Looks again, and reports what it finds. <see cref="NetworkManager"/> calls it every few seconds.</summary>
    void Check();
}
