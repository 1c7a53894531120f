namespace TolvaSDK;

/// <summary>The timing of a tween, with the number that it starts from.</summary>
public sealed class FromTweenDataFloat
{
    public float From;
    [Range(0, 10)] public float Duration;
    public Ease Ease;
    [Range(0, 10)] public float Delay;
}
