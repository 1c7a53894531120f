using System.Net.NetworkInformation;

namespace Tolva.Game.Services;

/// <summary>
/// Asks the operating system whether a network other than the loopback is up. It opens no connection, so a network that is up
/// but cut off from the internet counts as online.
/// </summary>
public sealed class SystemOnlineStatus : IOnlineStatus
{
    private readonly Func<bool> m_Probe;

    /// <param name="i_Probe">Stands in for the system in a test.</param>
    public SystemOnlineStatus(Func<bool>? i_Probe = null)
    {
        m_Probe = i_Probe ?? NetworkInterface.GetIsNetworkAvailable;
        IsReachable = m_Probe();
    }

    public event Action<bool>? Reported;

    public bool IsReachable { get; private set; }

    public void Check()
    {
        IsReachable = m_Probe();
        Reported?.Invoke(IsReachable);
    }
}
