namespace Tolva.Game.Tools;

/// <summary>The moment of an animation at which a preview shows its model.</summary>
public sealed class AnimationClipInfo
{
    /// <summary>In seconds.</summary>
    public float PositionInClip;
    public MotionClip? AnimationClip;
}
