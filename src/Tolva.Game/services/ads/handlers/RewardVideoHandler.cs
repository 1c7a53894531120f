/*
 * Polls MAXRewardVideo and compares its answer with the last state announced, raising a static
 * event only when they differ; RVButton listens to it to enable or disable itself. Polling waits
 * until Initialize has run, while requests to show a video go straight to the wrapper.
 */
namespace Tolva.Game.Services;

/// <summary>Watches whether a rewarded video is ready, and tells the interface when that changes.</summary>
public sealed class RewardVideoHandler : TMaxHandler
{
    /// <summary>Seconds of unscaled time between two looks.</summary>
    internal const float m_RVAvailbilityCheckTime = 2f;

    internal MAXRewardVideo m_RewardVideo = null!;

    private float m_RVAvailbilityTimer = m_RVAvailbilityCheckTime;
    /// <summary>
    /// Starts as false, so the first video found ready is announced, while having none at the start
    /// is not.
    /// </summary>
    private bool m_RVAvailabilityState;

    public static event Action<bool>? OnRewardVideoAvailabilityChange;

    public bool IsRewardVideoLoaded => m_RewardVideo.IsRewardVideoAvailable();

    public override void SetRefs() => m_RewardVideo ??= SceneObject.Require<MAXRewardVideo>();

    public override void Initialize()
    {
        m_RewardVideo.Initialize();
        base.Initialize();
    }

    public override void OnUpdate()
    {
        if (!IsInit)
        {
            return;
        }

        m_RVAvailbilityTimer -= Clock.UnscaledDeltaTime;
        if (m_RVAvailbilityTimer > 0f)
        {
            return;
        }

        m_RVAvailbilityTimer = m_RVAvailbilityCheckTime;
        if (IsRewardVideoLoaded != m_RVAvailabilityState)
        {
            // The two values are known to differ here, so flipping the old one gives the new one
            // without asking the wrapper again.
            m_RVAvailabilityState = !m_RVAvailabilityState;
            OnRewardVideoAvailabilityChange?.Invoke(m_RVAvailabilityState);
        }
    }

    /// <inheritdoc cref="AdsManagerBase.ShowRewardVideo"/>
    public eRewardVideoCallResult ShowRewardVideo(eRewardVideoPlacements i_Placement, Action? i_Success, Action? i_Failed) =>
        m_RewardVideo.ShowRewardVideo(i_Placement, i_Success, i_Failed);

    [EditorAction]
    internal void showReward() => ShowRewardVideo(eRewardVideoPlacements.none, null, null);
}
