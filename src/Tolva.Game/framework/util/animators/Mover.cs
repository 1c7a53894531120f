namespace TolvaSDK;

/// <summary>Moves its object from its initial position to another.</summary>
public sealed class Mover : AnimatorBase
{
    public bool IsLocal;

    /// <summary>Whether the object is put at the initial position at start-up. Otherwise that is where it stands.</summary>
    public bool SetInitialPosition;
    public Vector3 FinalPosition;

    internal Vector3 m_InitialPosition;

    private Vector3 position
    {
        get => IsLocal ? Transform.LocalPosition : Transform.Position;
        set
        {
            if (IsLocal)
            {
                Transform.LocalPosition = value;
            }
            else
            {
                Transform.Position = value;
            }
        }
    }

    public override void OnStartUp()
    {
        base.OnStartUp();
        if (SetInitialPosition)
        {
            position = m_InitialPosition;
        }
        else
        {
            m_InitialPosition = position;
        }
    }

    public override void ResetValues()
    {
        base.ResetValues();
        position = m_InitialPosition;
    }

    protected override Tween CreateTween()
    {
        ResetValues();
        return Tweens.To(() => position, value => position = value, FinalPosition, Duration).Relative(IsRelative).BoundTo(Transform);
    }
}
