namespace TolvaSDK;

/// <summary>Gives one graphic of a button the look of the button's state. Whoever owns the button passes the state on.</summary>
public abstract class TButtonModule : Component, ISetRefs
{
    protected StateColors m_ColorStates = StateColors.Default;

    public virtual void SetData(StateColors i_Colors) => m_ColorStates = i_Colors;

    public abstract void SetState(eButtonState i_State);

    /// <summary>Takes the graphic's present colours as its own, from which the look of each state is worked out.</summary>
    public abstract void ResetModule();

    public abstract void SetRefs();
}
