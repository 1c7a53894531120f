namespace Tolva.Engine;

/// <summary>The game's time, in seconds. Inside a physics step, <see cref="Time"/> and <see cref="DeltaTime"/> are the step's.</summary>
public static class Clock
{
    /// <summary>Short, because the physics library limits how far a wheel can turn in one step.</summary>
    public const float FixedDeltaTime = 0.01f;

    /// <summary>A longer frame counts as this long, so that a stall is not followed by a burst of catching up.</summary>
    public const float LongestFrame = 0.2f;

    private static double s_Time;
    private static double s_UnscaledTime;
    private static double s_StepTime;
    private static float s_FrameDeltaTime;

    /// <summary>Scaled time since the start.</summary>
    public static float Time => (float)(IsInPhysicsStep ? s_StepTime : s_Time);

    /// <summary>The scaled length of the current frame.</summary>
    public static float DeltaTime => IsInPhysicsStep ? FixedDeltaTime : s_FrameDeltaTime;

    public static float UnscaledTime => (float)s_UnscaledTime;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>How fast scaled time runs, from the next frame on. At 0 the physics stands still.</summary>
    public static float TimeScale { get; set; } = 1f;

    /// <summary>The frames a second that a window aims for; 0 for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static long FrameCount { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far the frame lies beyond the last physics step, in steps from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)((s_Time - s_StepTime) / FixedDeltaTime));

    internal static void Reset()
    {
        s_Time = s_UnscaledTime = s_StepTime = 0d;
        s_FrameDeltaTime = UnscaledDeltaTime = 0f;
        FrameCount = TargetFrameRate = 0;
        TimeScale = 1f;
        IsInPhysicsStep = false;
    }

    internal static void BeginFrame(float i_Seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(i_Seconds, 0f, LongestFrame);
        s_FrameDeltaTime = UnscaledDeltaTime * TimeScale;
        s_UnscaledTime += UnscaledDeltaTime;
        s_Time += s_FrameDeltaTime;
    }

    /// <summary>Enters the next physics step that is due, or leaves the steps when none is.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = s_StepTime + FixedDeltaTime <= s_Time;
        if (IsInPhysicsStep)
        {
            s_StepTime += FixedDeltaTime;
        }

        return IsInPhysicsStep;
    }
}
