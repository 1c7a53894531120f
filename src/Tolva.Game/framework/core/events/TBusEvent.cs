namespace TolvaSDK;

/// <summary>
/// The handlers of one event of <see cref="EventManager"/>, called in the order of registration. A change made during a raise
/// counts from the next one, and none outlasts the run.
/// </summary>
public abstract class TBusEvent<THandler>
    where THandler : Delegate
{
    protected THandler? onEvent { get; private set; }

    public void Register(THandler i_Callback)
    {
        if (onEvent is null)
        {
            GameLoop.Current.AtShutdown(() => onEvent = null);
        }

        onEvent = (THandler)Delegate.Combine(onEvent, i_Callback);
    }

    /// <summary>Removes the handler's latest registration, if it has one.</summary>
    public void UnRegister(THandler i_Callback) => onEvent = (THandler?)Delegate.Remove(onEvent, i_Callback);
}
