namespace TolvaSDK;

/// <summary>A button, with a canvas group, that fades in some time after it was set up. It can be pressed before it is seen.</summary>
public class FadeAnimButton : BasicButton
{
    private Tween? m_Delay;
    private Tween? m_Fade;

    public void Setup(TweenData i_Tween, Action? i_Callback)
    {
        Setup(i_Callback);
        setGraphicVisibility(false);
        m_Delay?.Kill();
        m_Fade?.Kill();
        m_Delay = Tweens.CallAfter(i_Tween.Delay, () => SetInteractivity(true)).Unscaled().BoundTo(this);
        m_Fade = m_CanvasGroup?.FadeTo(1f, i_Tween.Duration).Eased(i_Tween.Ease).After(i_Tween.Delay);
    }

    public override void ResetButton()
    {
        m_Delay?.Kill();
        m_Fade?.Complete();
        base.ResetButton();
    }
}
