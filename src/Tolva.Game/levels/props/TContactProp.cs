namespace Tolva.Game.Levels;

/// <summary>
/// A prop that reacts to the vehicle's wheels. Its colliders need a <see cref="TPhysicsEventBroadcaster"/>, which relays
/// their contacts to it.
/// </summary>
public abstract class TContactProp : TProp, IPhysicsEventListener
{
    public void OnPhysicsEntered(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger)
    {
        if (i_Target.HasTag(eTags.TruckCollider))
        {
            OnTouched(i_Normal.XY(), i_RelativeVelocity, i_IsTrigger);
        }
    }

    public void OnPhysicsStayed(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger) =>
        OnPhysicsEntered(i_Target, i_HitPoint, i_Normal, i_RelativeVelocity, i_IsTrigger);

    public void OnPhysicsExit(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger) { }

    /// <summary>In every physics step in which a wheel touches one of the prop's colliders or triggers.</summary>
    protected abstract void OnTouched(Vector2 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger);
}
