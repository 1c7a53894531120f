/*
 * Passes presses on the full-screen button to InputManager, fades its canvas, and keeps the level
 * label and settings button in step with the game. SetRefs has to run first, because the other
 * methods use what it finds; m_SettingsButton is not looked up there and must be assigned before a
 * transition ends. Between OnActivate and OnDeactivate, game events hide the label and switch the
 * settings button.
 */
namespace TolvaSDK;

/// <summary>The canvas behind all screens. Its full-screen "Input" button passes on the presses that no screen has caught.</summary>
public sealed class HUDManager : Singleton<HUDManager>, ISetRefs
{
    /// <summary>Shown in the menus and hidden in a race.</summary>
    internal SceneObject m_SettingsButton = null!;

    private BasicButton m_InputButton = null!;
    private Label m_LevelID = null!;
    private FadeGroup m_CanvasGroup = null!;
    private Tween? m_FadeTween;

    public Canvas Canvas { get; private set; } = null!;

    private static MenuVariablesEditor m_MenuVars => GameConfig.Instance.Menus;

    public void SetRefs()
    {
        m_LevelID = SceneObject.FindDeepChild<Label>("LEVEL ID")!;
        m_InputButton = SceneObject.FindDeepChild<BasicButton>("Input")!;
        Canvas = SceneObject.Require<Canvas>();
        m_CanvasGroup = SceneObject.GetBelow<FadeGroup>()!;
    }

    /// <summary>
    /// Takes the reset path once, so the label has its text and is hidden before the first
    /// OnGameReset arrives.
    /// </summary>
    public override void OnStart() => onGameReset();

    public override void OnActivate()
    {
        // A button that has been deactivated stays disabled until it is told otherwise.
        m_InputButton.SetInteractivity(true);
        m_InputButton.OnDownEvent += InputDown;
        m_InputButton.OnUpEvent += InputUp;
        GameManagerBase.OnGameReset += onGameReset;
        GameManagerBase.OnLevelCompleted += hideLevelText;
        GameManagerBase.OnLevelFailedNoContinue += hideLevelText;
        EventManager.OnTransitionHideComplete.Register(onTransitionHideComplete);
    }

    /// <summary>
    /// Mirrors OnActivate handler for handler. One left subscribed would run twice per event after
    /// the next activation.
    /// </summary>
    public override void OnDeactivate()
    {
        m_InputButton.OnDownEvent -= InputDown;
        m_InputButton.OnUpEvent -= InputUp;
        GameManagerBase.OnGameReset -= onGameReset;
        GameManagerBase.OnLevelCompleted -= hideLevelText;
        GameManagerBase.OnLevelFailedNoContinue -= hideLevelText;
        EventManager.OnTransitionHideComplete.UnRegister(onTransitionHideComplete);
    }

    public void Open(bool i_Animate) => fade(1f, i_Animate);

    /// <summary>Only fades: the buttons can still be pressed.</summary>
    public void Close(bool i_Animate) => fade(0f, i_Animate);

    public void InputDown(PointerEvent i_Event) => InputManager.Instance.InputDown();

    public void InputUp(PointerEvent i_Event) => InputManager.Instance.InputUp();

    public void UpdateLevelText() => m_LevelID.Text = FormattableString.Invariant($"LEVEL {StorageManager.Instance.CurrentLevel}");

    public void SetLevelTextVisibility(bool i_IsVisible) => m_LevelID.SceneObject.SetActive(i_IsVisible);

    private void fade(float i_Alpha, bool i_Animate)
    {
        // Stops a fade still under way, so that two tweens never pull the same alpha in different
        // directions. Without animation the new one takes 0 seconds.
        m_FadeTween?.Kill();
        m_FadeTween = m_CanvasGroup.FadeTo(i_Alpha, i_Animate ? m_MenuVars.ScreenFadeInDuration : 0f);
    }

    private void onGameReset()
    {
        // The text is refreshed while the label is being hidden; it stays hidden until
        // SetLevelTextVisibility(true) is called.
        UpdateLevelText();
        hideLevelText();
    }

    private void hideLevelText() => SetLevelTextVisibility(false);

    private void onTransitionHideComplete(eTransitionType i_Type) => m_SettingsButton.SetActive(i_Type != eTransitionType.Gameplay);
}
