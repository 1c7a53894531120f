namespace TolvaSDK;

/// <summary>Where a transition leads.</summary>
public enum eTransitionType
{
    MainMenu,
    Gameplay,
}
