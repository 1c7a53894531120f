namespace TolvaSDK;

/// <summary>Turns its object about its own axes.</summary>
[ExecutionOrder(eExecutionOrder.Animator)]
public sealed class Rotator : AnimatorBase
{
    /// <summary>Whether a reset restores the local rotation or the one in the world.</summary>
    public bool IsLocal = true;

    /// <summary>The angles to turn by, in degrees.</summary>
    public Vector3 FinalLocalRotation;

    private Quaternion m_InitialRotation = Quaternion.Identity;

    public override void OnStartUp()
    {
        base.OnStartUp();
        SetInitialValues();
    }

    public void SetInitialValues() => m_InitialRotation = IsLocal ? Transform.LocalRotation : Transform.Rotation;

    public override void ResetValues()
    {
        base.ResetValues();
        if (IsLocal)
        {
            Transform.LocalRotation = m_InitialRotation;
        }
        else
        {
            Transform.Rotation = m_InitialRotation;
        }
    }

    protected override Tween CreateTween() => Transform.TurnBy(FinalLocalRotation, Duration);
}
