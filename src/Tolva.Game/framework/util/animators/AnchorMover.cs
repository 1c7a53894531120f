namespace TolvaSDK;

/// <summary>Slides an interface rectangle from where it stood to another anchored position.</summary>
public sealed class AnchorMover : AnimatorBase
{
    /// <summary>The anchored position in x and y, and the local depth in z.</summary>
    public Vector3 FinalPosition;

    private Vector3 m_InitialPosition;
    private UiRect m_rectTransform = null!;
    private bool m_WasInit;

    private Vector3 position
    {
        get => m_rectTransform.AnchoredPosition.AtDepth(Transform.LocalPosition.Z);
        set
        {
            Transform.LocalPosition = Transform.LocalPosition.SetPositionZ(value.Z);
            m_rectTransform.AnchoredPosition = value.XY();
        }
    }

    public override void OnStartUp()
    {
        base.OnStartUp();
        initIfNeed();
    }

    public override void ResetValues()
    {
        base.ResetValues();
        initIfNeed();
        position = m_InitialPosition;
    }

    protected override Tween CreateTween()
    {
        ResetValues();
        return Tweens.To(() => position, value => position = value, FinalPosition, Duration).Relative(IsRelative).BoundTo(Transform);
    }

    // A screen may start or reset this before the object has ever been active.
    private void initIfNeed()
    {
        if (!m_WasInit)
        {
            m_WasInit = true;
            m_rectTransform = SceneObject.Require<UiRect>();
            m_InitialPosition = position;
        }
    }
}
