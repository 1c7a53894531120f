/*
 * Carries the nearest hit out of Physics.CastRay, in world coordinates.
 */
namespace Tolva.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
