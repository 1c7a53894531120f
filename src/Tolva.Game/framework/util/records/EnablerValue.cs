namespace TolvaSDK;

/// <summary>A value that counts only while it is switched on.</summary>
public abstract class EnablerValue<T>(bool i_IsEnabled, T i_Value) : EnableValueCommon(i_IsEnabled)
{
    [Setting] internal T m_Value = i_Value;

    public T Value => m_Value;
}
