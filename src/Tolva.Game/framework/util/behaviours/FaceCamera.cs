using Tolva.Game.Cameras;

namespace TolvaSDK;

/// <summary>Keeps its object turned like the main camera, so that a flat thing is always seen from the front.</summary>
public sealed class FaceCamera : Component, IActivation, IFixedUpdate
{
    public void OnActivate() => face();

    public void OnDeactivate() { }

    public void OnFixedUpdate() => face();

    private void face() => Transform.Rotation = CameraManager.Instance.MainCamera.Transform.Rotation;
}
