/*
 * Pays a base amount times a multiplier read from a moving pointer. Initialize sets the base
 * amount, keeps the callbacks and starts the pointer; each update then recomputes the amount while
 * the button is interactable. A watched video pauses the pointer, fixes the amount and sends the
 * coins, while a failed one resumes or resets the pointer. Deactivation drops the callbacks, so
 * Initialize must supply them again.
 */
using Tolva.Game.Services;

namespace Tolva.Game.Screens;

/// <summary>A reward for a video, multiplied by where a swinging pointer stands when the video ends.</summary>
public sealed class ClaimMoney : Component, IActivation, IUpdate
{
    internal RVButton m_Button = null!;
    internal CollectableSender m_CoinSender = null!;
    internal Mover m_PointerMover = null!;
    internal int m_MoneyToReceive = 90;
    internal RangeData[] m_Ranges = [];

    private int m_MoneyMuliplier;
    private Action? m_OnClaimSuccess;
    private Action? m_OnClaimFailed;
    private Action? m_OnClaimCompleted;

    /// <param name="i_OnClaimCompleted">Called when the last coin has arrived.</param>
    public void Initialize(Action? i_OnSuccess, Action? i_OnFailed, Action? i_OnClaimCompleted)
    {
        m_CoinSender.Set(m_MoneyToReceive);
        (m_OnClaimSuccess, m_OnClaimFailed, m_OnClaimCompleted) = (i_OnSuccess, i_OnFailed, i_OnClaimCompleted);
        m_PointerMover.StartAnimation();
    }

    public void OnActivate() => m_Button.Setup(eRewardVideoPlacements.level_complete_claim_rv, null, onClaimSuccess, onClaimFailed);

    public void OnDeactivate() => m_OnClaimSuccess = m_OnClaimFailed = m_OnClaimCompleted = null;

    public void OnUpdate()
    {
        if (m_Button.IsInteractable)
        {
            showReward();
        }
    }

    private void showReward()
    {
        float pointer = m_PointerMover.Transform.LocalPosition.X;
        // A pointer outside the ranges gives 0, raised to 1 so that the base is still paid: 90
        // stays 90, where a multiplier of 3 makes 270.
        m_MoneyMuliplier = Math.Max(multiplierAt(pointer), 1);
        m_CoinSender.Set(m_MoneyMuliplier * m_MoneyToReceive);
    }

    private int multiplierAt(float i_Position)
    {
        // The first match wins, so array order decides where two ranges share an edge.
        foreach (RangeData range in m_Ranges)
        {
            if (range.IsInRange(i_Position))
            {
                return range.m_Multiplier;
            }
        }

        return 0;
    }

    private void onClaimSuccess()
    {
        m_PointerMover.PauseAnimation();
        // Computed again at the paused position, because OnUpdate leaves the amount alone while
        // the button is not interactable.
        showReward();
        m_CoinSender.Send(m_OnClaimCompleted);
        m_OnClaimSuccess?.Invoke();
    }

    private void onClaimFailed()
    {
        // With the button still usable the player can try again, so the pointer moves on;
        // otherwise the amount falls back to the base.
        if (m_Button.IsInteractable)
        {
            m_PointerMover.ContinueAnimation();
        }
        else
        {
            m_CoinSender.Set(m_MoneyToReceive);
            m_PointerMover.ResetValues();
        }

        m_OnClaimFailed?.Invoke();
    }

    [Shared]
    public sealed class RangeData
    {
        /// <summary>The pointer's least and greatest distance from the middle.</summary>
        internal Vector2 m_MinMax;

        internal int m_Multiplier;

        /// <summary>
        /// Uses the distance from zero, both ends included: a range of 10 to 20 matches 15 and -15.
        /// </summary>
        public bool IsInRange(float i_Position) => MathF.Abs(i_Position) >= m_MinMax.X && MathF.Abs(i_Position) <= m_MinMax.Y;
    }
}
