namespace TolvaSDK;

/// <summary>The timing of a tween, in seconds.</summary>
public sealed class SimpleTweenData
{
    [Range(0, 10)] public float Duration;
    public Ease Ease;
    [Range(0, 10)] public float Delay;
}
