namespace TolvaSDK;

/// <summary>The timing of a tween, in seconds.</summary>
public sealed class SimpleTweenData
{
    public float Duration;
    public Ease Ease;
    public float Delay;
}
