namespace TolvaSDK;

/// <summary>Spins its object about its own axes or about the world's.</summary>
public sealed class SimpleRotatorV2 : Component, IUpdate
{
    public float Speed;

    /// <summary>Degrees a second, at a speed of 1.</summary>
    public Vector3 RotationVector;
    public eSpace Space;

    public enum eSpace
    {
        World,
        Self,
    }

    public void OnUpdate()
    {
        Quaternion turn = Rotations.FromEuler(RotationVector * Speed * Clock.DeltaTime);
        Transform.Rotation = Quaternion.Normalize(Space == eSpace.Self ? Transform.Rotation * turn : turn * Transform.Rotation);
    }
}
