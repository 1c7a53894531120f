/*
 * Fixes EnablerValue to a SceneObject reference, which starts null and off by default.
 */
namespace TolvaSDK;

public sealed class EnablerObject(bool i_IsEnabled, SceneObject? i_Value) : EnablerValue<SceneObject?>(i_IsEnabled, i_Value)
{
    public EnablerObject()
        : this(null) { }

    public EnablerObject(SceneObject? i_Value)
        : this(i_IsEnabled: false, i_Value) { }
}
