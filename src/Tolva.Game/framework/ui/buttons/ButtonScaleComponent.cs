namespace TolvaSDK;

/// <summary>Scales its object while the button is held.</summary>
public sealed class ButtonScaleComponent : TButtonComponent, IStartUp, IActivation
{
    /// <summary>Switch it off for a button that is pressed while the game is paused.</summary>
    internal bool m_UseScaledTime = true;

    private Tween? m_Tween;
    private Vector3 m_OriginalScale;

    private static Parameters parameters => GameConfig.Instance.Menus.ButtonScaleParameters;

    public void OnStartUp() => m_OriginalScale = Transform.LocalScale;

    public void OnActivate() { }

    /// <summary>A click can hide the button or kill its tween, and it must not come back at the pressed size.</summary>
    public void OnDeactivate()
    {
        if (m_Tween is not null)
        {
            m_Tween.Kill();
            m_Tween = null;
            Transform.LocalScale = m_OriginalScale;
        }
    }

    public override void OnDown() => scale(parameters.ScaleOutScale, parameters.ScaleOutDuration, parameters.ScaleOutEase);

    public override void OnUp() => scale(1f, parameters.ScaleInDuration, parameters.ScaleInEase);

    private void scale(float i_Factor, float i_Seconds, Ease i_Ease)
    {
        m_Tween?.Kill();
        m_Tween = Transform.ScaleTo(m_OriginalScale * i_Factor, i_Seconds).Eased(i_Ease).Unscaled(!m_UseScaledTime);
    }

    /// <summary>"Out" is the press and "in" the release. Durations are in seconds.</summary>
    [Shared]
    public sealed class Parameters
    {
        [Range(0.1, 2)] public float ScaleOutScale = 1.15f;
        [Range(0, 2)] public float ScaleOutDuration = 0.25f;
        public Ease ScaleOutEase = Ease.OutBack;
        [Range(0, 2)] public float ScaleInDuration = 0.25f;
        public Ease ScaleInEase = Ease.OutCubic;
    }
}
