namespace TolvaSDK;

/// <summary>A setting that a designer can switch off.</summary>
public abstract class EnableValueCommon(bool i_IsEnabled = false)
{
    [Setting] internal bool m_IsEnabled = i_IsEnabled;

    public bool IsEnabled => m_IsEnabled;
}
