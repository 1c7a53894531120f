namespace Tolva.Game.Services;

/// <summary>The player's answer to the system's app-tracking question.</summary>
public enum ATTManagerAuthorizationStatus
{
    NotDetermined,
    Authorised,
    Denied,
    Restricted,
}
