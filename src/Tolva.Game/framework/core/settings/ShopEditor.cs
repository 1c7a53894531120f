namespace TolvaSDK;

[Shared]
public sealed class ShopEditor
{
}
