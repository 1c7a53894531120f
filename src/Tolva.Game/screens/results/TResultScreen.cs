using Tolva.Game.Audio;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Services;

namespace Tolva.Game.Screens;

/// <summary>What follows a race, won or lost: it sets the result beside the best one, stores it, and leads back to the menus.</summary>
public abstract class TResultScreen : TMenuScreen
{
    /// <summary>The seconds for which claimed coins are seen flying before the screen is left.</summary>
    private const float ClaimTime = 1.2f;

    internal SceneObject m_NewRecord = null!;
    internal Label m_LevelTime = null!;
    internal Label m_BestTime = null!;
    internal Label m_Price = null!;
    internal ParticleEmitter[] m_Confetti = [];

    /// <summary>Each has a group for every <see cref="eWorldType"/>.</summary>
    internal GenericSelector[] m_Selectors = [];
    internal Label[] m_LevelID = [];
    internal LeaderBoard m_LeaderBoard = null!;
    internal BasicButton m_NoThankYou = null!;
    internal BasicButton m_RvButton = null!;

    /// <summary>Only shows whether a video is on offer.</summary>
    internal RVButton m_RvButtonFake = null!;
    internal CollectableSender m_RVSender = null!;

    /// <summary>At least 1. They are in the balance already.</summary>
    private int m_CoinCollected;

    protected abstract eSFXType Fanfare { get; }

    public override void OnActivate()
    {
        EventManager.OnTransitionHideComplete.Register(onHideComplete);
        m_LeaderBoard.Hide();
        LevelData level = LevelManager.Instance.SelectedLevel;
        m_CoinCollected = Math.Max(RaceManager.Instance.RequestModule<CoinTrackerModule>()?.Value ?? 0, 1);
        m_Price.Text = m_CoinCollected.FormatCompactNumber();
        m_Selectors.ForEach2(selector => selector.UpdateSelection((int)level.GetWorld()));
        m_LevelID.ForEach2(label => label.Text = RaceTexts.Title(level));

        // Compared before it is stored, or every record would only equal itself.
        (m_LevelTime.Text, m_BestTime.Text, bool isRecord) = Compare(RaceManager.Instance, LevelManager.Instance.GetSave());
        m_NewRecord.SetActive(isRecord);
        Store();
        m_LeaderBoard.Initialize();

        SoundManager.Instance.PlaySFX(Fanfare);
        m_RVSender.Set(m_CoinCollected);
        m_RvButtonFake.SetupAsIndicator();
        m_RvButton.Setup(claim);
        m_NoThankYou.Setup(() => leaveAfter(0f));
    }

    public override void OnDeactivate() => EventManager.OnTransitionHideComplete.UnRegister(onHideComplete);

    protected override void OnScreenOpenEnd()
    {
        base.OnScreenOpenEnd();
        m_Confetti.ForEach2(confetti => confetti.Play());
    }

    /// <param name="i_Best">The level's result as it was before this race.</param>
    protected abstract (string Result, string Best, bool IsRecord) Compare(RaceManager i_Race, SaveData i_Best);

    protected abstract void Store();

    protected virtual void Leave() => Screen_Transition.Open(eTransitionType.MainMenu);

    private void claim()
    {
        if (m_RvButtonFake.IsInteractable)
        {
            AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.level_complete_claim_rv, onClaimed, null);
        }
    }

    private void onClaimed()
    {
        m_RVSender.Send();
        leaveAfter(ClaimTime);
    }

    private void leaveAfter(float i_Seconds)
    {
        m_NoThankYou.ResetButton();
        m_RvButtonFake.ResetButton();
        m_RvButton.ResetButton();
        Tweens.CallAfter(i_Seconds, Leave).Unscaled();
    }

    private void onHideComplete(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.MainMenu)
        {
            Close();
        }
    }
}
