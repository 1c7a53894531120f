namespace Tolva.Engine;

/// <summary>Moves a <see cref="Viewpoint"/>, without turning it, so that its target stays in the middle of the picture.</summary>
public sealed class TargetFramer : Component
{
    /// <summary>In metres, along the line of sight.</summary>
    public float CameraDistance { get; set; } = 10f;

    /// <summary>From the target to the point that is looked at, along the target's own axes.</summary>
    public Vector3 TargetOffset { get; set; }

    internal void Frame(Transform i_Target) =>
        Transform.Position = i_Target.Position + i_Target.Rotation.Rotate(TargetOffset) - Transform.Forward * CameraDistance;
}
