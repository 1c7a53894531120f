namespace TolvaSDK;

/// <summary>The timing of a tween, with the vector that it goes to.</summary>
public sealed class SimpleTweenDataVector3
{
    public Vector3 Vector;
    [Range(0, 10)] public float Duration;
    public Ease Ease;
    [Range(0, 10)] public float Delay;
}
