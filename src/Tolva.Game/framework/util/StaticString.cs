namespace TolvaSDK;

/// <summary>The names of the animator parameters and material properties that the game's code sets.</summary>
public static class StaticString
{
    public const string AP_OnStateChange = "OnStateChange";
    public const string AP_State = "State";
    public const string AP_Tilt = "Tilt";

    public static readonly MaterialProperty SP_Desaturate = "_Desaturate";
    public static readonly MaterialProperty SP_MainTexture = MaterialProperty.MainTexture;
}
