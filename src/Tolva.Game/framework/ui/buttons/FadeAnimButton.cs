namespace TolvaSDK;

/// <summary>A button, with a canvas group, that fades in some time after it was set up. It can be pressed before it is seen.</summary>
public class FadeAnimButton : BasicButton
{
    private string m_FadeDelayID => $"{SceneObject.InstanceId}";

    private string m_FadeAnimID => $"{SceneObject.InstanceId}_{SceneObject.InstanceId}";

    public void Setup(TweenData i_Tween, Action? i_Callback)
    {
        Setup(i_Callback);
        setGraphicVisibility(false);
        Tweens.Kill(m_FadeDelayID);
        Tweens.Kill(m_FadeAnimID);
        Tweens.CallAfter(i_Tween.Delay, () => SetInteractivity(true)).Unscaled().BoundTo(this).WithId(m_FadeDelayID);
        m_CanvasGroup?.FadeTo(1f, i_Tween.Duration).Eased(i_Tween.Ease).After(i_Tween.Delay).WithId(m_FadeAnimID);
    }

    public override void ResetButton()
    {
        Tweens.Kill(m_FadeDelayID);
        Tweens.Complete(m_FadeAnimID);
        base.ResetButton();
    }
}
