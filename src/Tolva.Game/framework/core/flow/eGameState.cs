namespace TolvaSDK;

public enum eGameState
{
    Idle,
    Playing,
    Paused,

    /// <summary>Failed, with a continue on offer.</summary>
    GamePreOver,

    /// <summary>Failed for good.</summary>
    GameOver,

    /// <summary>Won.</summary>
    Finished,
    IsReloading,
}
