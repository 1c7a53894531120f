namespace TolvaSDK;

/// <summary>The physics layers. A value is its layer's number.</summary>
public enum eLayer
{
    Default,
    PlayerOnly,
    PlayerLeft,
    PlayerRight,
    BotOnly,
    BotLeft,
    BotRight,
    AntennaPlayer,
    AntennaBot,
    Ghost,
}
