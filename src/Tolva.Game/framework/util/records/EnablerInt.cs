/*
 * Fixes EnablerValue to an int; only the two-argument constructor can switch it on.
 */
namespace TolvaSDK;

public sealed class EnablerInt(bool i_IsEnabled, int i_Value) : EnablerValue<int>(i_IsEnabled, i_Value)
{
    public EnablerInt()
        : this(0) { }

    public EnablerInt(int i_Value)
        : this(i_IsEnabled: false, i_Value) { }
}
