namespace TolvaSDK;

/// <summary>The debug shortcuts through the flow of a level.</summary>
public enum eGameLoopDebugType
{
    Complete,
    FailedWithRevive,
    Failed,
    PrevLevel,
    NextLevel,
    ResetLevel,
    ResetGame,
    ToggleGDPR,
}
