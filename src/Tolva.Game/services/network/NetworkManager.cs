namespace Tolva.Game.Services;

/// <summary>Knows whether the device is online.</summary>
[ExecutionOrder(eExecutionOrder.NetworkManager)]
public sealed class NetworkManager : Singleton<NetworkManager>
{
    private bool m_PreviouslyConnected;

    /// <summary>Only on a change. The game starts out as offline, so a first report of that raises nothing.</summary>
    public static event Action<bool>? OnNetworkStatusChanged;

    public bool IsConnected => status.IsReachable;

    private static IOnlineStatus status => OutsideServices.Current.OnlineStatus;

    public override void OnActivate() => status.Reported += onStatusChanged;

    public override void OnDeactivate() => status.Reported -= onStatusChanged;

    private void onStatusChanged(bool i_IsConnected)
    {
        if (i_IsConnected != m_PreviouslyConnected)
        {
            OnNetworkStatusChanged?.Invoke(i_IsConnected);
            m_PreviouslyConnected = i_IsConnected;
        }
    }
}
