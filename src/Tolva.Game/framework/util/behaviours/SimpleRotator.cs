namespace TolvaSDK;

/// <summary>Spins its object about its own axes, in a phase of the designer's choice.</summary>
public sealed class SimpleRotator : Component, IUpdate, IFixedUpdate, ILateUpdate
{
    public eUpdateType UpdateType;
    public float Speed;

    /// <summary>Degrees a second, at a speed of 1.</summary>
    public Vector3 RotationVector;

    public void OnUpdate() => step(eUpdateType.Frame);

    public void OnFixedUpdate() => step(eUpdateType.PhysicsStep);

    public void OnLateUpdate() => step(eUpdateType.AfterFrame);

    private void step(eUpdateType i_Phase)
    {
        if (i_Phase == UpdateType)
        {
            Quaternion turn = Rotations.FromEuler(RotationVector * Speed * Clock.DeltaTime);
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
        }
    }
}
