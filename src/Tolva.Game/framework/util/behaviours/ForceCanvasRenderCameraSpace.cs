using Tolva.Game.Cameras;

namespace TolvaSDK;

/// <summary>Puts a canvas on the screen, under the interface camera, before anything else wakes.</summary>
[ExecutionOrder(eExecutionOrder.ForceProjectSettings)]
public sealed class ForceCanvasRenderCameraSpace : Component, ISetRefs, IStartUp
{
    internal Canvas m_Canvas = null!;

    [EditorAction]
    public void SetRefs() => m_Canvas = SceneObject.Require<Canvas>();

    public void OnStartUp()
    {
        m_Canvas.Space = CanvasSpace.Screen;
        m_Canvas.Camera = CameraManager.Instance.UICamera;
        if (m_Canvas.Camera is null)
        {
            Log.Error("Something is wrong. Couldn't find UI Camera");
        }
    }
}
