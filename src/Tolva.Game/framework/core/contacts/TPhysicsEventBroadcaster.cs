namespace TolvaSDK;

/// <summary>Passes its collider's contacts on to every <see cref="IPhysicsEventListener"/> at or above it, nearest first.</summary>
public abstract class TPhysicsEventBroadcaster : Component, IActivation, ISetRefs
{
    /// <summary>Whether only parties with one of <see cref="m_Tags"/> are reported.</summary>
    internal bool m_UseTags;

    internal List<eTags> m_Tags = [];

    /// <summary>On these a point is found for a contact that comes without one.</summary>
    internal Collider[] m_Colliders = [];

    private IPhysicsEventListener[] m_Listeners = [];

    [EditorAction]
    public void SetRefs() => m_Colliders = SceneObject.GetAllBelow<Collider>();

    public void OnActivate() => m_Listeners = SceneObject.GetAllAbove<IPhysicsEventListener>();

    public void OnDeactivate() { }

    protected virtual bool isCollisionValid(SceneObject i_Target)
    {
        foreach (eTags tag in m_Tags)
        {
            if (i_Target.HasTag(tag))
            {
                return true;
            }
        }

        return !m_UseTags;
    }

    protected void invoke_OnPhysicsEntered(RelayedContact i_Contact) =>
        relay(i_Contact, static (to, it) => to.OnPhysicsEntered(it.Target, it.Point, it.Normal, it.RelativeVelocity, it.IsTrigger));

    protected void invoke_OnPhysicsStayed(RelayedContact i_Contact) =>
        relay(i_Contact, static (to, it) => to.OnPhysicsStayed(it.Target, it.Point, it.Normal, it.RelativeVelocity, it.IsTrigger));

    protected void invoke_OnPhysicsExit(RelayedContact i_Contact) =>
        relay(i_Contact, static (to, it) => to.OnPhysicsExit(it.Target, it.Point, it.Normal, it.RelativeVelocity, it.IsTrigger));

    /// <summary>Stands in for a measured contact: the own point nearest to the target, and the direction from the target to it.</summary>
    protected RelayedContact estimateContact(SceneObject i_Target, Vector2 i_RelativeVelocity, bool i_IsTrigger)
    {
        Vector2 position = i_Target.Transform.Position.XY();
        Vector3 point = calculateCollisionPoint(position);
        return new RelayedContact(i_Target, point, (point - position.AtDepth()).Normalized(), i_RelativeVelocity, i_IsTrigger);
    }

    private Vector3 calculateCollisionPoint(Vector2 i_Position)
    {
        (Vector2 closest, float least) = (i_Position, float.MaxValue);
        foreach (Collider collider in m_Colliders)
        {
            // One that is switched off would answer with the position itself, and beat all the others.
            if (!collider.IsRunning)
            {
                continue;
            }

            Vector2 point = collider.ClosestPoint(i_Position);
            if (Vector2.DistanceSquared(point, i_Position) is var distance && distance < least)
            {
                (closest, least) = (point, distance);
            }
        }

        return closest.AtDepth();
    }

    private void relay(RelayedContact i_Contact, Action<IPhysicsEventListener, RelayedContact> i_Call)
    {
        foreach (IPhysicsEventListener listener in m_Listeners)
        {
            if (listener is not Component { IsDestroyed: true })
            {
                i_Call(listener, i_Contact);
            }
        }
    }

    protected readonly record struct RelayedContact(
        SceneObject Target, Vector3 Point, Vector3 Normal, Vector2 RelativeVelocity, bool IsTrigger);
}
