namespace TolvaSDK;

/// <summary>Measures how long a level was played. To read the result in the event that ends it, subscribe after this.</summary>
public sealed class PlayTimeProvider : Component, IActivation, IDispose
{
    private float m_StartTime;
    private float m_FinishTime;

    /// <summary>Whole seconds of scaled time from the last level's start to its end.</summary>
    public static int Playtime { get; private set; }

    public void OnActivate()
    {
        GameManagerBase.OnLevelStarted += startTimer;
        GameManagerBase.OnLevelCompleted += stopTimer;
        GameManagerBase.OnLevelFailedNoContinue += stopTimer;
        GameManagerBase.OnGameReset += stopTimer;
    }

    public void OnDeactivate()
    {
        GameManagerBase.OnLevelStarted -= startTimer;
        GameManagerBase.OnLevelCompleted -= stopTimer;
        GameManagerBase.OnLevelFailedNoContinue -= stopTimer;
        GameManagerBase.OnGameReset -= stopTimer;
    }

    public void OnDispose() => Playtime = 0;

    private void startTimer() => m_StartTime = Clock.Time;

    private void stopTimer()
    {
        m_FinishTime = Clock.Time;
        Playtime = (int)MathF.Round(m_FinishTime - m_StartTime, MidpointRounding.ToEven);
    }
}
