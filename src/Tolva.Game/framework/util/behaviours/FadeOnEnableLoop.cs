namespace TolvaSDK;

/// <summary>Fades between two alphas, over and over, while it is active.</summary>
public sealed class FadeOnEnableLoop : FadeOnEnable
{
    internal float m_FromTo;
    internal int m_LoopCount;
    internal LoopKind m_LoopType;

    protected override float FinalAlpha => m_FromTo;

    protected override bool StopsWhenDeactivated => true;

    protected override Tween CreateTween() => base.CreateTween().Looped(m_LoopCount, m_LoopType);
}
