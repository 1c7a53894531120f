namespace TolvaSDK;

/// <summary>Keeps the two flags that tell long-running waits to give up.</summary>
public sealed class ApplicationManager : Singleton<ApplicationManager>
{
    /// <summary>Seconds of scaled time: long enough for every wait to have noticed a reset.</summary>
    private const float ResetDuration = 0.5f;

    public static bool IsExiting { get; private set; }

    /// <summary>True for a moment after each game reset.</summary>
    public static bool IsResetCancelled { get; private set; }

    public static bool GlobalReset => IsExiting || IsResetCancelled;

    public override void OnAwakeEvent() => GameLoop.Current.AtShutdown(static () => IsExiting = IsResetCancelled = false);

    public override void OnActivate() => GameManagerBase.OnGameReset += onGameReset;

    public override void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= onGameReset;
        CancelTimedCalls();
    }

    public override void OnAppQuit() => IsExiting = true;

    private static void resetCancel() => IsResetCancelled = false;

    private void onGameReset()
    {
        CancelTimedCalls();
        IsResetCancelled = true;
        CallAfter(ResetDuration, resetCancel);
    }
}
