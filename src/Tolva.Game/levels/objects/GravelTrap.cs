namespace Tolva.Game.Levels;

/// <summary>Drags to a halt whatever is inside the trigger on its object.</summary>
public sealed class GravelTrap : Component, ITriggerHooks
{
    /// <summary>The rate at which each collider takes its body's speed along the track, for each second.</summary>
    private const float Drag = 1.5f;

    public void OnPhysicsStayed(Collider i_Other)
    {
        if (i_Other.AttachedBody is { Kind: BodyKind.Dynamic } body)
        {
            body.Velocity *= new Vector2(1f - Drag * Clock.FixedDeltaTime, 1f);
        }
    }
}
