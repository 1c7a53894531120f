namespace TolvaSDK;

/// <summary>A pooled object that returns by itself a while after it was activated.</summary>
public class PoolInstance : TPoolInstance, IActivation
{
    internal bool m_ReturnToPool = true;

    /// <summary>Seconds of scaled time.</summary>
    internal float m_ReturnToPoolDelay = 0.5f;

    public virtual void OnActivate()
    {
        if (m_ReturnToPool)
        {
            CallAfter(m_ReturnToPoolDelay, release);
        }
    }

    public virtual void OnDeactivate() => CancelTimedCalls();

    private void release() => PoolManager.Instance.Release(this);
}
