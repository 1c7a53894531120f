namespace TolvaSDK;

/// <summary>Fades a canvas group, by default the first on or below its object, each time the object is activated.</summary>
public abstract class TFadeOnEnable : TTweenOnEnable, ISetRefs
{
    internal FadeGroup m_CanvasGroup = null!;
    internal float m_FromValue;

    [EditorAction]
    public void SetRefs() => m_CanvasGroup ??= SceneObject.GetBelow<FadeGroup>(i_IncludeInactive: true)!;

    protected Tween FadeTo(float i_Alpha, float i_Seconds) => m_CanvasGroup.FadeTo(i_Alpha, i_Seconds).From(m_FromValue);
}
