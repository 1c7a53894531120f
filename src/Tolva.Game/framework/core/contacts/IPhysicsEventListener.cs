namespace TolvaSDK;

/// <summary>
/// Hears of the contacts that a <see cref="TPhysicsEventBroadcaster"/> on its own object, or anywhere below it, passes on. The
/// target is the other party, and the normal points away from it.
/// </summary>
public interface IPhysicsEventListener
{
    void OnPhysicsEntered(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger);

    void OnPhysicsStayed(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger);

    void OnPhysicsExit(SceneObject i_Target, Vector3 i_HitPoint, Vector3 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger);
}
