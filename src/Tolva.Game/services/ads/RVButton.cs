namespace Tolva.Game.Services;

/// <summary>
/// Offers a rewarded video, and greys out while none can be had. Set it up on every activation. Without callbacks it serves as an
/// indicator, whose owner reads <see cref="BasicButton.IsInteractable"/> and asks for the video itself.
/// </summary>
public sealed class RVButton : BasicButton
{
    private TButtonModule[] m_Modules = [];
    private eRewardVideoPlacements m_Placement;

    /// <summary>With the network and a video ready.</summary>
    private static bool isUsable => NetworkManager.Instance.IsConnected && AdsManager.Instance.IsRewardVideoLoaded;

    /// <summary>At the click: whether a video is being shown.</summary>
    public event Action<eRewardVideoCallResult>? OnRVResult;

    public event Action? OnRVSuccess;

    public event Action? OnRVFailed;

    public override void SetRefs()
    {
        base.SetRefs();
        m_Modules = SceneObject.GetAllBelow<TButtonModule>(i_IncludeInactive: true);
    }

    // The owner may have woken first and set the button up already.
    public override void OnStartUp() => SetInteractivity(m_IsSetup && IsInteractable);

    public override void OnActivate()
    {
        base.OnActivate();

        NetworkManager.OnNetworkStatusChanged += onOnlineStatusChanged;
        RewardVideoHandler.OnRewardVideoAvailabilityChange += onRewardVideoAvailabilityChange;
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        NetworkManager.OnNetworkStatusChanged -= onOnlineStatusChanged;
        RewardVideoHandler.OnRewardVideoAvailabilityChange -= onRewardVideoAvailabilityChange;
    }

    /// <summary>Binds the button, and enables it if a video is ready. Further calls are ignored until it is reset.</summary>
    public void Setup(eRewardVideoPlacements i_Placement, Action<eRewardVideoCallResult>? i_Result, Action? i_Success, Action? i_Failed)
    {
        if (m_IsSetup)
        {
            return;
        }

        ButtonClickEvent = requestVideo;
        OnRVResult = i_Result;
        OnRVSuccess = i_Success;
        OnRVFailed = i_Failed;
        m_Placement = i_Placement;
        SetInteractivity(isUsable);
        m_IsSetup = true;
    }

    /// <summary>Binds it as an indicator alone, with no click of its own: it is interactable while a video can be had.</summary>
    public void SetupAsIndicator()
    {
        Setup(null);
        SetInteractivity(isUsable);
    }

    public override void ResetButton()
    {
        OnRVFailed = OnRVSuccess = null;
        m_Placement = eRewardVideoPlacements.none;
        base.ResetButton();
    }

    protected override void SetAssetState(eButtonState i_State)
    {
        foreach (TButtonModule module in m_Modules)
        {
            module.SetState(i_State);
        }
    }

    // Either signal brings the button back after a click, but a video can be had only with both.
    private void onOnlineStatusChanged(bool i_IsConnected) => SetInteractivity(isUsable);

    private void onRewardVideoAvailabilityChange(bool i_IsAvailable) => SetInteractivity(isUsable);

    private void requestVideo()
    {
        eRewardVideoCallResult result = AdsManager.Instance.ShowRewardVideo(m_Placement, OnRVSuccess, OnRVFailed);
        OnRVResult?.Invoke(result);
        SetInteractivity(false);
    }
}
