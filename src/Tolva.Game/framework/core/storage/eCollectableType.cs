namespace TolvaSDK;

/// <summary>The name of a value is the key under which its balance is stored.</summary>
public enum eCollectableType
{
    Coin,
}
