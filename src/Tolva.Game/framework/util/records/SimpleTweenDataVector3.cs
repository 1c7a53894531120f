namespace TolvaSDK;

/// <summary>The timing of a tween, with the vector that it goes to.</summary>
public sealed class SimpleTweenDataVector3
{
    public Vector3 Vector;
    public float Duration;
    public Ease Ease;
    public float Delay;
}
