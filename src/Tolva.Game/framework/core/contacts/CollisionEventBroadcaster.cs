/*
 * Filters solid collision callbacks and passes the accepted ones on as contacts marked as
 * non-trigger. Each callback checks the other party's tags with the inherited isCollisionValid,
 * lets describe build the contact, and hands it to the base class, which calls the listeners it
 * gathered in OnActivate.
 */
namespace TolvaSDK;

/// <summary>Relays solid contacts. The target is the other party's body, or its collider when that is static.</summary>
public sealed class CollisionEventBroadcaster : TPhysicsEventBroadcaster, ICollisionHooks
{
    public void OnPhysicsEntered(Collision i_Collision)
    {
        if (isCollisionValid(i_Collision.Other))
        {
            invoke_OnPhysicsEntered(describe(i_Collision));
        }
    }

    public void OnPhysicsStayed(Collision i_Collision)
    {
        if (isCollisionValid(i_Collision.Other))
        {
            invoke_OnPhysicsStayed(describe(i_Collision));
        }
    }

    public void OnPhysicsExit(Collision i_Collision)
    {
        if (isCollisionValid(i_Collision.Other))
        {
            invoke_OnPhysicsExit(describe(i_Collision));
        }
    }

    /// <summary>
    /// Without a measured contact, the point and normal are estimated from m_Colliders, and the
    /// relative velocity is passed as zero.
    /// </summary>
    private RelayedContact describe(Collision i_Collision) => i_Collision.HasContact
        ? new RelayedContact(
            i_Collision.Other, i_Collision.Point.AtDepth(), i_Collision.Normal.AtDepth(), i_Collision.RelativeVelocity, IsTrigger: false)
        : estimateContact(i_Collision.Other, Vector2.Zero, i_IsTrigger: false);
}
