/*
 * Carries one phase of a meeting to the hooks of both colliders. Deliver serves the own side, then
 * a copy with the collision reversed, so that each side sees itself as the own one. On a side, the
 * collider's object comes first, then its body's object, and the trigger flag picks which of the
 * two hook interfaces is called.
 */
namespace Tolva.Engine;

/// <summary>What one step has to tell the hooks on both sides of a meeting.</summary>
internal readonly record struct ContactReport(ContactPhase Phase, Collision Collision, bool IsTrigger)
{
    /// <summary>Whether anything is there to hear of a collider's meetings, or to act on them.</summary>
    public static bool IsWanted(Collider i_Collider) =>
        hasHooks(i_Collider.SceneObject) || hasHooks(i_Collider.Owner?.SceneObject) || i_Collider.SceneObject.Get<ForceField>() is not null;

    public void Deliver()
    {
        deliverToOwnSide();
        (this with { Collision = Collision.Reversed }).deliverToOwnSide();
    }

    /// <summary>
    /// Null, as for a collider without an owner, counts as having no hooks.
    /// </summary>
    private static bool hasHooks(SceneObject? i_Object) =>
        i_Object?.Get<ICollisionHooks>() is not null || i_Object?.Get<ITriggerHooks>() is not null;

    private void deliverToOwnSide()
    {
        SceneObject own = Collision.OwnCollider.SceneObject;
        SceneObject? body = Collision.OwnCollider.Owner?.SceneObject;
        deliverTo(own);
        // A collider on its body's own object would otherwise have its hooks called twice.
        if (body is not null && body != own)
        {
            deliverTo(body);
        }
    }

    private void deliverTo(SceneObject i_Object)
    {
        for (int i = 0; i < i_Object.Components.Count; i++)
        {
            Component component = i_Object.Components[i];
            // Tested right before each call, so a component that an earlier hook has stopped is
            // passed over.
            if (component.IsRunning && (IsTrigger ? component is ITriggerHooks : component is ICollisionHooks))
            {
                // The report and target travel as an argument, so the static lambda captures
                // nothing and needs no closure for each call.
                Log.Guard((Report: this, Target: component), static call => call.Report.callHook(call.Target), component);
            }
        }
    }

    private void callHook(Component i_Target)
    {
        // The casts below hold because deliverTo has tested the component against the same
        // IsTrigger.
        switch (Phase, IsTrigger)
        {
            case (ContactPhase.Entered, true):
                ((ITriggerHooks)i_Target).OnPhysicsEntered(Collision.OtherCollider);
                break;
            case (ContactPhase.Stayed, true):
                ((ITriggerHooks)i_Target).OnPhysicsStayed(Collision.OtherCollider);
                break;
            case (ContactPhase.Exit, true):
                ((ITriggerHooks)i_Target).OnPhysicsExit(Collision.OtherCollider);
                break;
            case (ContactPhase.Entered, false):
                ((ICollisionHooks)i_Target).OnPhysicsEntered(Collision);
                break;
            case (ContactPhase.Stayed, false):
                ((ICollisionHooks)i_Target).OnPhysicsStayed(Collision);
                break;
            case (ContactPhase.Exit, false):
                ((ICollisionHooks)i_Target).OnPhysicsExit(Collision);
                break;
        }
    }
}
