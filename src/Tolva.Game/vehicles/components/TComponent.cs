/*
 * Gives a vehicle's parts an empty body for the calls of IComponent, so that a part overrides just
 * those it reacts to. OnStartUp and OnActivate cannot be overridden: each stores the vehicle and
 * then runs the hook of the same name in lower case. The other shortcuts to the vehicle read
 * through that stored reference, so they throw until one of the two calls has come.
 */
namespace Tolva.Game.Vehicles;

/// <summary>The base of a vehicle's parts: override the calls that the part needs.</summary>
public abstract class TComponent : Component, IComponent
{
    protected static VehicleVariableEditor m_Editor => GameConfig.Instance.GamePlay.Vehicles;

    protected TVehicle m_Vehicle { get; private set; } = null!;

    protected bool m_IsDead => m_Vehicle.IsDead;

    protected VehicleItemData m_VehicleItemData => m_Vehicle.VehicleItemData;

    public void OnStartUp(TVehicle i_Vehicle)
    {
        m_Vehicle = i_Vehicle;
        onStartUp();
    }

    public void OnActivate(TVehicle i_Vehicle)
    {
        // Set again before the hook runs, so that onActivate already sees the vehicle it is
        // activated under.
        m_Vehicle = i_Vehicle;
        onActivate();
    }

    public virtual void OnStart() { }

    public virtual void OnDeactivate() { }

    public virtual void OnLoad() { }

    public virtual void OnRaceStart() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnLateUpdate() { }

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    public virtual void OnImpact(float i_Magnitude) { }

    public virtual void OnRefueled() { }

    public virtual void OnBoost() { }

    public virtual void OnDestroyed(Vector3 i_Position, eReasonForDeath i_Reason) { }

    public virtual void OnReset(Vector2 i_Position, bool i_IsReplay) { }

    protected virtual void onStartUp() { }

    protected virtual void onActivate() { }
}
