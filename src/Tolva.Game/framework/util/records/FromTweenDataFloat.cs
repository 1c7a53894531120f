namespace TolvaSDK;

/// <summary>The timing of a tween, with the number that it starts from.</summary>
public sealed class FromTweenDataFloat
{
    public float From;
    public float Duration;
    public Ease Ease;
    public float Delay;
}
