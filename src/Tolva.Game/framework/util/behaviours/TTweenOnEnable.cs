namespace TolvaSDK;

/// <summary>Plays one tween, from its beginning, each time its object is activated.</summary>
public abstract class TTweenOnEnable : Component, IActivation
{
    internal bool m_UseScaledTime = true;

    private Tween? m_Tween;

    protected virtual bool IsUnscaled => !m_UseScaledTime;

    /// <summary>A loop must, or it would run on unseen for good. Any other tween plays to its end.</summary>
    protected virtual bool StopsWhenDeactivated => false;

    public void OnActivate()
    {
        m_Tween?.Kill();
        m_Tween = CreateTween().Unscaled(IsUnscaled);
    }

    public void OnDeactivate()
    {
        if (StopsWhenDeactivated)
        {
            m_Tween?.Kill();
        }
    }

    protected abstract Tween CreateTween();
}
