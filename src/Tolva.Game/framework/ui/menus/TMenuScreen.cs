namespace TolvaSDK;

/// <summary>
/// A screen: a child of <see cref="MenuScreenRefs"/> with a descendant "Canvas Group" to fade. Opening activates it and the end of
/// closing deactivates it, so bind its buttons in <see cref="OnActivate"/>. A fade ends in a later tween pass even when it takes
/// no time, and one that is interrupted by the opposite fade never ends. A screen that is closing takes no input:
/// the player has chosen a way out of it, and a second one would be taken as well.
/// </summary>
public abstract class TMenuScreen : Component, ISetRefs, IStartUp, IActivation, IStart
{
    public bool DefaultAnimateOnOpen;
    public bool DefaultAnimateOnClose;

    /// <summary>Whether a game reset hides the screen or shows it.</summary>
    internal bool m_HideOnReset = true;

    /// <summary>Switch it off for a screen that must fade while the game is paused.</summary>
    internal bool m_UseScaledTime = true;

    protected FadeGroup m_CanvasGroup = null!;
    protected bool m_AnimateOnOpen;
    protected bool m_AnimateOnClose;
    protected Tween? m_FadeTween;

    protected static MenuVariablesEditor m_MenuVars => GameConfig.Instance.Menus;

    public virtual void SetRefs() => m_CanvasGroup = SceneObject.FindDeepChild<FadeGroup>("Canvas Group")!;

    public virtual void OnStartUp() { }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void OnStart() { }

    /// <summary>Hides or shows the screen at once, without telling the manager.</summary>
    public virtual void Reset()
    {
        SceneObject.SetActive(!m_HideOnReset);
        m_CanvasGroup.Alpha = m_HideOnReset ? 0f : 1f;
        m_CanvasGroup.IsInteractable = true;
    }

    public virtual void Open() => Open(DefaultAnimateOnOpen);

    public virtual void Open(bool i_Animate)
    {
        m_AnimateOnOpen = i_Animate;
        OnScreenOpenStart();
    }

    public virtual void Close() => Close(DefaultAnimateOnClose);

    public virtual void Close(bool i_Animate)
    {
        m_AnimateOnClose = i_Animate;
        OnScreenCloseStart();
    }

    [EditorAction]
    public virtual void OpenDebug()
    {
        if (SceneObject.Scene.IsLive)
        {
            Open();
        }
    }

    [EditorAction]
    public virtual void CloseDebug()
    {
        if (SceneObject.Scene.IsLive)
        {
            Close();
        }
    }

    protected void OnScreenOpenStart()
    {
        MenuManagerBase.Instance.OnMenu_ScreenOpenStart(this);
        m_CanvasGroup.IsInteractable = true;
        OpenAnim();
    }

    protected virtual void OpenAnim()
    {
        SceneObject.SetActive(true);
        m_CanvasGroup.Alpha = 0f;
        fade(1f, m_AnimateOnOpen ? m_MenuVars.ScreenFadeInDuration : 0f, OnScreenOpenEnd);
    }

    protected virtual void OnScreenOpenEnd() => MenuManagerBase.Instance.OnMenu_ScreenOpenEnd(this);

    protected void OnScreenCloseStart()
    {
        MenuManagerBase.Instance.OnMenu_ScreenCloseStart(this);
        m_CanvasGroup.IsInteractable = false;
        CloseAnim();
    }

    protected virtual void CloseAnim() => fade(0f, m_AnimateOnClose ? m_MenuVars.ScreenFadeOutDuration : 0f, OnScreenCloseEnd);

    protected virtual void OnScreenCloseEnd()
    {
        MenuManagerBase.Instance.OnMenu_ScreenCloseEnd(this);
        SceneObject.SetActive(false);
    }

    private void fade(float i_Alpha, float i_Seconds, Action i_AtEnd)
    {
        m_FadeTween?.Kill();
        m_FadeTween = m_CanvasGroup.FadeTo(i_Alpha, i_Seconds).Unscaled(!m_UseScaledTime).Then(i_AtEnd);
    }
}
