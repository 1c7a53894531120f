namespace TolvaSDK;

/// <summary>Owns the signal that ends the waits of <see cref="AsyncUtils"/> when the scene goes.</summary>
public sealed class AsyncManager : Singleton<AsyncManager>
{
    public static bool ExitRequest => Instance.ExitToken is { IsCancellationRequested: true };

    /// <summary>Null until the manager has woken.</summary>
    public CancellationTokenSource? ExitToken { get; private set; }

    public override void OnAwakeEvent() => OnCreate();

    public void OnCreate() => ExitToken = new CancellationTokenSource();

    public override void OnDispose() => ExitToken?.Cancel();
}
