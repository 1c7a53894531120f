using Tolva.Game.Audio;
using Tolva.Game.Levels;
using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>What follows a race, won or lost: it sets the result beside the best one, stores it, and leads back to the menus.</summary>
public abstract class TResultScreen : TMenuScreen
{
    internal SceneObject m_NewRecord = null!;
    internal Label m_LevelTime = null!;
    internal Label m_BestTime = null!;
    internal Label m_Price = null!;
    internal ParticleEmitter[] m_Confetti = [];

    /// <summary>Each has a group for every <see cref="eWorldType"/>.</summary>
    internal GenericSelector[] m_Selectors = [];
    internal Label[] m_LevelID = [];
    internal BasicButton m_NoThankYou = null!;

    /// <summary>At least 1. They are in the balance already.</summary>
    private int m_CoinCollected;

    protected abstract eSFXType Fanfare { get; }

    public override void OnActivate()
    {
        EventManager.OnTransitionHideComplete.Register(onHideComplete);
        LevelData level = LevelManager.Instance.SelectedLevel;
        m_CoinCollected = Math.Max(RaceManager.Instance.RequestModule<CoinTrackerModule>()?.Value ?? 0, 1);
        m_Price.Text = m_CoinCollected.FormatCompactNumber();
        m_Selectors.ForEach2(selector => selector.UpdateSelection((int)level.GetWorld()));
        m_LevelID.ForEach2(label => label.Text = RaceTexts.Title(level));

        // Compared before it is stored, or every record would only equal itself.
        (m_LevelTime.Text, m_BestTime.Text, bool isRecord) = Compare(RaceManager.Instance, LevelManager.Instance.GetSave());
        m_NewRecord.SetActive(isRecord);
        Store();

        SoundManager.Instance.PlaySFX(Fanfare);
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

    private void leaveAfter(float i_Seconds)
    {
        m_NoThankYou.ResetButton();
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
