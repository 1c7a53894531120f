namespace TolvaSDK;

/// <summary>The menu manager of this game's scene.</summary>
public sealed class MenuManager : MenuManagerBase
{
}
