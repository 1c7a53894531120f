namespace TolvaSDK;

public enum eRaceState
{
    Menus,
    Loading,

    /// <summary>On the start line, waiting for the first press of a pedal.</summary>
    Ready,
    Racing,
    Finished,
    Failed,
    Restart,
}
