namespace TolvaSDK;

/// <summary>Turns between two sets of Euler angles, over and over, while it is active.</summary>
public sealed class RotateOnEnableLoop : TTweenOnEnable
{
    internal bool m_IsLocal;
    internal Vector3 m_RotateFrom;
    internal Vector3 m_RotateTo;
    internal float m_Duration;
    internal float m_Delay;
    internal Ease m_Ease;
    internal int m_LoopCount;
    internal LoopKind m_LoopType;

    /// <summary>The other way round from its siblings: by default it keeps turning while the game is paused.</summary>
    protected override bool IsUnscaled => m_UseScaledTime;

    protected override bool StopsWhenDeactivated => true;

    protected override Tween CreateTween()
    {
        Action<Vector3> turn = m_IsLocal ? angles => Transform.LocalEulerAngles = angles : angles => Transform.EulerAngles = angles;
        turn(m_RotateFrom);
        return Tweens.To(() => m_RotateFrom, turn, m_RotateTo, m_Duration)
            .BoundTo(Transform).After(m_Delay).Eased(m_Ease).Looped(m_LoopCount, m_LoopType);
    }
}
