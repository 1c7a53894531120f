namespace TolvaSDK;

/// <summary>The timing of a tween, as a value.</summary>
public struct TweenData(float i_Delay, float i_Duration, Ease i_Ease, int i_LoopCount)
{
    [Range(0, 10)] public float Delay = i_Delay;
    [Range(0, 10)] public float Duration = i_Duration;
    public Ease Ease = i_Ease;
    public int LoopCount = i_LoopCount;
}
