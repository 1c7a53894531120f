/*
 * Runs a countdown that ends the level as lost. OnActivate starts a tween that passes the seconds
 * left to showTimeLeft, which updates the filler and the number. The tween's end and the No Thanks
 * button both lead to giveUp, which ends the game and closes the screen.
 */
using System.Globalization;
using Tolva.Game.Levels;
using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>Counts down after a loss that could be continued, and then gives the level up. The game has no revive to offer yet.</summary>
public sealed class Screen_LevelFailedWithRevive : TMenuScreen
{
    private Label m_LevelID = null!;
    private Image m_Filler = null!;
    private Label m_ReviveTime = null!;
    private Scaler m_RevivalTimeScaler = null!;
    private BasicButton m_ReviveButton = null!;
    private FadeAnimButton m_NoThanks = null!;
    private Tween? m_CircleTween;
    private float m_CurrReviveDuration;

    public override void SetRefs()
    {
        base.SetRefs();
        m_LevelID = SceneObject.FindDeepChild<Label>("LEVEL ID")!;
        m_Filler = SceneObject.FindDeepChild<Image>("Filler")!;
        // The label and the scaler below are both looked up under the name "Timer", so renaming
        // that object affects both.
        m_ReviveTime = SceneObject.FindDeepChild<Label>("Timer")!;
        m_RevivalTimeScaler = SceneObject.FindDeepChild<Scaler>("Timer")!;
        m_ReviveButton = SceneObject.FindDeepChild<BasicButton>("Revive Button")!;
        m_NoThanks = SceneObject.FindDeepChild<FadeAnimButton>("No Thanks Button")!;
    }

    public override void OnActivate()
    {
        m_LevelID.Text = RaceTexts.Title(LevelManager.Instance.SelectedLevel);
        m_ReviveButton.Setup(null);
        var fadeIn = new TweenData(m_MenuVars.TimeToShowNoThanks, m_MenuVars.ShowNoThanksDuration, m_MenuVars.ShowNoThanksEase, 0);
        m_NoThanks.Setup(fadeIn, giveUp);
        m_Filler.FillAmount = 1f;
        m_CurrReviveDuration = m_MenuVars.TimeToAllowRevive;
        m_ReviveTime.Text = wholeSecondsLeft();
        // The start value is also the duration, and the easing is linear, so the value equals the
        // seconds left: from 5, after 2 seconds it is 3 and the filler stands at 0.6.
        m_CircleTween = Tweens.Between(m_CurrReviveDuration, 0f, m_CurrReviveDuration, showTimeLeft).Eased(Ease.Linear).Then(giveUp);
    }

    public override void OnDeactivate() => m_CircleTween?.Kill();

    /// <summary>
    /// Rounds up, so 4.2 shows as 5 and 0 appears only when the time is up.
    /// </summary>
    private string wholeSecondsLeft() => ((int)MathF.Ceiling(m_CurrReviveDuration)).ToString(CultureInfo.InvariantCulture);

    private void showTimeLeft(float i_Seconds)
    {
        m_CurrReviveDuration = i_Seconds;
        m_Filler.FillAmount = i_Seconds / m_MenuVars.TimeToAllowRevive;
        string text = wholeSecondsLeft();
        // The tween reports far more often than the number changes; comparing texts starts the
        // scaler once for each new number.
        if (text != m_ReviveTime.Text)
        {
            m_RevivalTimeScaler.StartAnimation();
            m_ReviveTime.Text = text;
        }
    }

    private void giveUp()
    {
        m_NoThanks.ResetButton();
        GameManager.Instance.GameOver(i_ForceNoContinue: true);
        // After a press of No Thanks the countdown is still running, and its end would call giveUp
        // a second time.
        m_CircleTween?.Kill();
        Close();
    }
}
