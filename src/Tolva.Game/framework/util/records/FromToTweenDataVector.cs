namespace TolvaSDK;

/// <summary>The timing of a tween between two vectors.</summary>
public sealed class FromToTweenDataVector
{
    public Vector3 From;
    public Vector3 To;
    [Range(0, 10)] public float Duration;
    public Ease Ease;
    [Range(0, 10)] public float Delay;
}
