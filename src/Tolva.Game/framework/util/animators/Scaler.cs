namespace TolvaSDK;

/// <summary>Grows or shrinks its object.</summary>
public sealed class Scaler : AnimatorBase
{
    public Vector3 FinalScale;

    /// <summary>Whether each start goes from <see cref="InitialScale"/>, and not from the scale of the moment.</summary>
    public bool SetInitialScaleStart;
    public Vector3 InitialScale;

    private Vector3 m_InitialScale = Vector3.One;

    public override void OnStartUp()
    {
        base.OnStartUp();
        m_InitialScale = Transform.LocalScale;
    }

    public override void ResetValues()
    {
        base.ResetValues();
        Transform.LocalScale = m_InitialScale;
    }

    protected override Tween CreateTween()
    {
        if (SetInitialScaleStart)
        {
            Transform.LocalScale = InitialScale;
        }

        return Transform.ScaleTo(FinalScale, Duration).Relative(IsRelative).During(UpdateType).Unscaled(UpdateFrameIndependant);
    }
}
