/*
 * Fixes EnablerValue to a Material that may be null even while switched on.
 */
namespace TolvaSDK;

public sealed class EnablerMaterial(bool i_IsEnabled, Material? i_Value) : EnablerValue<Material?>(i_IsEnabled, i_Value)
{
    public EnablerMaterial()
        : this(null) { }

    public EnablerMaterial(Material? i_Value)
        : this(i_IsEnabled: false, i_Value) { }
}
