using Tolva.Game.Services;

namespace Tolva.Game.Screens;

/// <summary>A card that gives coins for a rewarded video.</summary>
public sealed class OfferItem : Component, IActivation
{
    /// <summary>The seconds after a reward in which its coins fly and the card takes no tap.</summary>
    public const float RestTime = 1.2f;

    internal int m_Amount;
    internal Label m_AmountText = null!;
    internal CollectableSender m_Sender = null!;
    internal BasicButton m_Button = null!;

    /// <summary>Only tells whether a video is ready.</summary>
    internal RVButton m_RVButton = null!;

    private bool m_IsClickable;

    public void OnActivate() => initialize();

    public void OnDeactivate() => clickAbility(false);

    private void initialize()
    {
        updateVisual();
        updateButtons();
    }

    private void clickAbility(bool i_IsClickable) => m_IsClickable = i_IsClickable;

    private void updateVisual()
    {
        m_Sender.Set(m_Amount);
        m_AmountText.Text = FormattableString.Invariant($"+{m_Amount}");
    }

    private void updateButtons()
    {
        m_Button.Setup(onClicked);
        m_RVButton.SetupAsIndicator();
        clickAbility(true);
    }

    private void onClicked()
    {
        if (m_IsClickable)
        {
            onRvClicked();
        }
    }

    private void onRvClicked()
    {
        if (m_RVButton.IsInteractable)
        {
            AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.level_complete_claim_rv, giveCoin, onRvFailed);
        }
    }

    private void giveCoin()
    {
        clickAbility(false);
        m_Sender.Send(null);
        Tweens.CallAfter(RestTime, () => clickAbility(true)).Unscaled();
    }

    private void onRvFailed() => clickAbility(true);
}
