namespace Tolva.Engine;

/// <summary>
/// A point of view that a <see cref="CameraDirector"/> can give to the real camera: its object's pose, which a
/// <see cref="TargetFramer"/> on the same object keeps on the target.
/// </summary>
public sealed class Viewpoint : Component
{
    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 40f;

    public Transform? Target { get; set; }

    /// <summary>How long the blend to this camera takes, in seconds of unscaled time; 0 for a cut.</summary>
    public float BlendSeconds { get; set; }

    internal CameraShot Shoot()
    {
        if (Target is { SceneObject.IsDestroyed: false } && SceneObject.Get<TargetFramer>() is { IsEnabled: true } framer)
        {
            framer.Frame(Target);
        }

        return new CameraShot(Transform.Position, Transform.Rotation, FieldOfView);
    }
}
