/*
 * Gives camera behaviours empty versions of the IBehaviour calls, which CameraManager makes, and
 * shortcuts to the objects they work with. The shortcuts look up their source at each read instead
 * of keeping it, so the singletons behind them have to exist by then.
 */
using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Cameras;

/// <summary>The base of the camera's behaviours: override the calls that you need.</summary>
[ExecutionOrder(eExecutionOrder.CameraBehaviour)]
public abstract class TBehavior : Component, IBehaviour
{
    protected static CameraManager m_CameraManager => CameraManager.Instance;

    protected static Camera m_MainCamera => m_CameraManager.MainCamera;

    protected static Camera? m_UICamera => m_CameraManager.UICamera;

    protected static CameraVariablesEditor m_Editor => GameConfig.Instance.Camera;

    /// <summary>
    /// Can be null, so CameraFollow and CameraWobbler reach through it with a null check and fall
    /// back to a speed of 0.
    /// </summary>
    protected static Player? m_Player => ShortcutPlayer.Player;

    protected static eRaceState m_RaceState => RaceManager.Instance.State;

    public virtual void OnStartUp() { }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void OnTransitionHide(eTransitionType i_Type) { }

    public virtual void OnTransitionShow(eTransitionType i_Type) { }

    public virtual void OnGameReset() { }

    public virtual void OnLevelStarted() { }

    public virtual void OnRaceStateChange(eRaceState i_State) { }

    public virtual void OnInputDown(Vector2 i_Position) { }

    public virtual void OnInputUp() { }

    public virtual void OnDrag(Vector2 i_Drag) { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    /// <summary>
    /// Relayed from the manager's own late update. A behaviour that needs the engine's call
    /// implements ILateUpdate explicitly, as CameraFollow does.
    /// </summary>
    public virtual void OnLateUpdate() { }

    public virtual void OnStateChange(eCameraState i_State) { }
}
