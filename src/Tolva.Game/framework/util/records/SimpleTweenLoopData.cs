namespace TolvaSDK;

/// <summary>The timing of a looping tween. A loop count of -1 never ends.</summary>
public sealed class SimpleTweenLoopData
{
    [Range(0, 10)] public float Duration;
    public Ease Ease;
    [Range(0, 10)] public float Delay;
    public LoopKind LoopType;
    public int LoopCount;
}
