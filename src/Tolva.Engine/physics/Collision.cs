namespace Tolva.Engine;

/// <summary>Two solid colliders touching, as one of them sees it. Where they touch in several places, it tells of the hardest.</summary>
/// <param name="Normal">Points away from the other collider: up, for a wheel on level ground.</param>
/// <param name="RelativeVelocity">The other body's velocity less our own, before the hit. Head-on, it points along the normal.</param>
public readonly record struct Collision(
    Collider OwnCollider, Collider OtherCollider, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>False once the two have parted; the point, normal and velocity are zero then.</summary>
    public bool HasContact => Normal != Vector2.Zero;

    public Body? OtherBody => OtherCollider.AttachedBody;

    /// <summary>The object of the other body, or of the other collider when that is static.</summary>
    public SceneObject Other => OtherBody?.SceneObject ?? OtherCollider.SceneObject;

    internal Collision Reversed => new(OtherCollider, OwnCollider, Point, -Normal, -RelativeVelocity);
}
