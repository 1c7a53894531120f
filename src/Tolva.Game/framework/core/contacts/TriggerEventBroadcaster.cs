namespace TolvaSDK;

/// <summary>Relays trigger overlaps. The target is the other collider's own object.</summary>
public sealed class TriggerEventBroadcaster : TPhysicsEventBroadcaster, ITriggerHooks
{
    /// <summary>Without this the relative velocity is always zero.</summary>
    internal bool m_CalculateImpact;

    /// <summary>The body whose velocity counts as the trigger's own.</summary>
    internal Body? m_Body;

    public void OnPhysicsEntered(Collider i_Other)
    {
        if (isCollisionValid(i_Other.SceneObject))
        {
            invoke_OnPhysicsEntered(describe(i_Other));
        }
    }

    public void OnPhysicsStayed(Collider i_Other)
    {
        if (isCollisionValid(i_Other.SceneObject))
        {
            invoke_OnPhysicsStayed(describe(i_Other));
        }
    }

    public void OnPhysicsExit(Collider i_Other)
    {
        if (isCollisionValid(i_Other.SceneObject))
        {
            invoke_OnPhysicsExit(describe(i_Other));
        }
    }

    private RelayedContact describe(Collider i_Other) =>
        estimateContact(i_Other.SceneObject, getImpactVelocity(i_Other), i_IsTrigger: true);

    private Vector2 getImpactVelocity(Collider i_Other)
    {
        if (!m_CalculateImpact)
        {
            return Vector2.Zero;
        }

        Vector2 other = i_Other.AttachedBody?.Velocity ?? Vector2.Zero;
        return m_Body is null ? other : m_Body.Velocity - other;
    }
}
