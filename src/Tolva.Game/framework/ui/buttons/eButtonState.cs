namespace TolvaSDK;

public enum eButtonState
{
    Normal,

    /// <summary>Ignores presses, releases and clicks.</summary>
    Disabled,
}
