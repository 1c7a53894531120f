namespace Tolva.Engine;

/// <summary>When in the frame a tween advances: after the hooks of that name.</summary>
public enum TweenPhase
{
    Update,
    FixedUpdate,
    LateUpdate,
}
