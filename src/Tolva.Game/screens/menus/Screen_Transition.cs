namespace Tolva.Game.Screens;

/// <summary>
/// The iris between the menus and a race, and the only way from one to the other. Whatever must change while nothing can be seen
/// listens to the four steps that it raises through <see cref="EventManager"/>.
/// </summary>
public sealed class Screen_Transition : TMenuScreen
{
    internal UiRect m_Circle = null!;
    internal FadeGroup m_CanvasAlpha = null!;
    internal AnimationData m_Animation = new();

    private eTransitionType m_TransitionType;
    private float m_OpenDelay;
    private bool m_IsUnderWay;

    /// <summary>Wider than it was designed in a window that is, so that the open iris never shows in the corners.</summary>
    private Vector2 openCircle => new(Math.Max(m_Animation.ShowCircleSize, Canvas.ScreenBounds.Size.Length()));

    /// <summary>Starts a transition, unless one is under way.</summary>
    /// <param name="i_OpenDelay">Further seconds for which the cover stays closed.</param>
    public static void Open(eTransitionType i_Type, float i_OpenDelay = 0f)
    {
        if (MenuManagerBase.Instance.GetMenuScreen<Screen_Transition>() is { m_IsUnderWay: false } screen)
        {
            (screen.m_TransitionType, screen.m_OpenDelay, screen.m_IsUnderWay) = (i_Type, i_OpenDelay, true);
            screen.Open();
        }
    }

    public static void GameReset() => Open(eTransitionType.MainMenu);

    /// <summary>A reset neither hides the transition that caused it nor shows one that is not running.</summary>
    public override void Reset() { }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        m_CanvasAlpha.Alpha = 0f;
        spared(m_FadeTween!);
    }

    protected override void CloseAnim()
    {
        base.CloseAnim();
        spared(m_FadeTween!);
    }

    protected override void OnScreenOpenEnd()
    {
        base.OnScreenOpenEnd();
        m_Circle.Size = openCircle;
        EventManager.OnTransitionPreHideComplete.Trigger(m_TransitionType);
        spared(m_CanvasAlpha.FadeTo(1f, m_Animation.EnterFadeDuration)).Eased(m_Animation.EnterFadeEase);
        spared(m_Circle.ResizeTo(Vector2.Zero, m_Animation.EnterDuration)).Eased(m_Animation.EnterEase).Then(onCovered);
    }

    private static Tween spared(Tween i_Tween) => i_Tween.WithId(TweenIdsBase.NoKillOnReset);

    private void onCovered()
    {
        // Started first, so that a listener that fails cannot leave the window covered for good.
        spared(Tweens.CallAfter(m_Animation.EnterBlackScreenDuration, uncover)).Unscaled();
        if (m_TransitionType == eTransitionType.MainMenu)
        {
            GameManager.Instance.ResetGame();
        }

        EventManager.OnTransitionHideComplete.Trigger(m_TransitionType);
        EventManager.OnTransitionPreShowComplete.Trigger(m_TransitionType);
    }

    private void uncover()
    {
        m_CanvasAlpha.Alpha = 1f;
        spared(m_CanvasAlpha.FadeTo(0f, m_Animation.ExitFadeDuration)).Eased(m_Animation.ExitFadeEase).After(m_OpenDelay);
        spared(m_Circle.ResizeTo(openCircle, m_Animation.ExitDuration)).Eased(m_Animation.ExitEase).After(m_OpenDelay).Then(onUncovered);
    }

    private void onUncovered()
    {
        m_IsUnderWay = false;
        Close();
        EventManager.OnTransitionShowComplete.Trigger(m_TransitionType);
    }

    /// <summary>"Enter" covers the window and "exit" uncovers it. Durations are in seconds.</summary>
    [Shared]
    public sealed class AnimationData
    {
        public float ShowCircleSize;
        public float EnterDuration;
        public float EnterFadeDuration;
        public float EnterBlackScreenDuration;
        public Ease EnterEase;
        public Ease EnterFadeEase;
        public float ExitDuration;
        public float ExitFadeDuration;
        public Ease ExitEase;
        public Ease ExitFadeEase;
    }
}
