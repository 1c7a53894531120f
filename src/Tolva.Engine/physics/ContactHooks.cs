namespace Tolva.Engine;

// These hooks are called after each physics step, on the running components of a collider's object and of its body's, once
// for each pair of colliders. A hook may change anything. Implement only the methods that you need.
// A component that is added while two colliders already touch may hear nothing until they next meet.

/// <summary>When a solid collider meets another.</summary>
public interface ICollisionHooks
{
    void OnPhysicsEntered(Collision i_Collision) { }

    /// <summary>In every later step in which the two touch, asleep or not.</summary>
    void OnPhysicsStayed(Collision i_Collision) { }

    /// <summary>When they part, and when either is switched off or destroyed.</summary>
    void OnPhysicsExit(Collision i_Collision) { }
}

/// <summary>When two colliders overlap of which at least one is a trigger and at least one belongs to a dynamic body.</summary>
public interface ITriggerHooks
{
    void OnPhysicsEntered(Collider i_Other) { }

    /// <inheritdoc cref="ICollisionHooks.OnPhysicsStayed"/>
    void OnPhysicsStayed(Collider i_Other) { }

    /// <inheritdoc cref="ICollisionHooks.OnPhysicsExit"/>
    void OnPhysicsExit(Collider i_Other) { }
}
