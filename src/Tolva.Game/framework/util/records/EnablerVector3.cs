/*
 * Fixes EnablerValue to a Vector3; giving only a vector leaves it switched off.
 */
namespace TolvaSDK;

public sealed class EnablerVector3(bool i_IsEnabled, Vector3 i_Value) : EnablerValue<Vector3>(i_IsEnabled, i_Value)
{
    public EnablerVector3()
        : this(Vector3.Zero) { }

    public EnablerVector3(Vector3 i_Value)
        : this(i_IsEnabled: false, i_Value) { }
}
