namespace Tolva.Game.Cameras;

/// <summary>A part of the camera. <see cref="CameraManager"/> finds it among its children and forwards these calls to it.</summary>
public interface IBehaviour
{
    void OnStartUp();

    void OnActivate();

    void OnDeactivate();

    void OnTransitionHide(eTransitionType i_Type);

    void OnTransitionShow(eTransitionType i_Type);

    void OnGameReset();

    void OnLevelStarted();

    void OnRaceStateChange(eRaceState i_State);

    /// <summary>In pixels.</summary>
    void OnInputDown(Vector2 i_Position);

    void OnInputUp();

    /// <summary>In each physics step of a press, with the way since the press in inches.</summary>
    void OnDrag(Vector2 i_Drag);

    void OnUpdate();

    void OnFixedUpdate();

    void OnLateUpdate();

    void OnStateChange(eCameraState i_State);
}
