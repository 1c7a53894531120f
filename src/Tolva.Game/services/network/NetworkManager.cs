namespace Tolva.Game.Services;

/// <summary>Knows whether the device is online, and looks again every few seconds.</summary>
[ExecutionOrder(eExecutionOrder.NetworkManager)]
public sealed class NetworkManager : Singleton<NetworkManager>, IUpdate
{
    /// <summary>Seconds of unscaled time between two looks. The first is in the first frame.</summary>
    internal const float CheckInterval = 2f;

    private bool m_PreviouslyConnected;
    private float m_CheckTimer;

    /// <summary>Only on a change from what the checker saw at the start, or from the last one raised.</summary>
    public static event Action<bool>? OnNetworkStatusChanged;

    public bool IsConnected => status.IsReachable;

    private static IOnlineStatus status => OutsideServices.Current.OnlineStatus;

    // The checker has looked before the game starts, and what the game showed from the first frame on follows that.
    public override void OnAwakeEvent() => m_PreviouslyConnected = status.IsReachable;

    public override void OnActivate() => status.Reported += onStatusChanged;

    public override void OnDeactivate() => status.Reported -= onStatusChanged;

    public void OnUpdate()
    {
        m_CheckTimer -= Clock.UnscaledDeltaTime;
        if (m_CheckTimer <= 0f)
        {
            m_CheckTimer = CheckInterval;
            status.Check();
        }
    }

    private void onStatusChanged(bool i_IsConnected)
    {
        if (i_IsConnected != m_PreviouslyConnected)
        {
            OnNetworkStatusChanged?.Invoke(i_IsConnected);
            m_PreviouslyConnected = i_IsConnected;
        }
    }
}
