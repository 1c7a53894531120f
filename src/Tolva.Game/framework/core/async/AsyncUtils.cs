namespace TolvaSDK;

/// <summary>
/// Waits for tasks on the main thread. Each finishes early, without an exception, when the program exits or the game is reset:
/// check <see cref="IsCancelled"/> afterwards where that matters.
/// </summary>
public static class AsyncUtils
{
    public static readonly Task<bool> DefaultResult = Task.FromResult(true);

    public static bool IsCancelled => AsyncManager.ExitRequest || ApplicationManager.GlobalReset;

    /// <summary>Gives up the main thread until the loop next resumes tasks, which it does once a frame.</summary>
    public static async Task yield()
    {
        if (!IsCancelled)
        {
            await Task.Yield();
        }
    }

    public static Task nextFrame() => yield();

    /// <summary>Waits for seconds of scaled time.</summary>
    public static Task Delay(float i_Duration)
    {
        float end = Clock.Time + i_Duration;
        return While(() => Clock.Time < end);
    }

    /// <summary>Waits while a condition holds. It is tested at the call and then once a frame.</summary>
    public static async Task While(Func<bool> i_Function)
    {
        while (!IsCancelled && i_Function())
        {
            await Task.Yield();
        }
    }
}
