/*
 * Names the cause of death that EventManager.OnPlayerKilled hands to its handlers.
 */
namespace TolvaSDK;

public enum eReasonForDeath
{
    None,
    Fall,
    Explosion,
    Fuel,
}
