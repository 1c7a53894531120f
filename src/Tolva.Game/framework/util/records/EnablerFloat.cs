/*
 * Fixes EnablerValue to a float that starts switched off unless told otherwise.
 */
namespace TolvaSDK;

public sealed class EnablerFloat(bool i_IsEnabled, float i_Value) : EnablerValue<float>(i_IsEnabled, i_Value)
{
    public EnablerFloat()
        : this(0f) { }

    public EnablerFloat(float i_Value)
        : this(i_IsEnabled: false, i_Value) { }
}
